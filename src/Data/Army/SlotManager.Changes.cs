namespace Ovanti.Data;

public sealed partial class SlotManager
{
    private const int RecruitTutorialLevel = 3;
    private const int RecruitTutorialSquare = 8;

    /// <summary>Gives the player a unit, on the board if it has room, and saves.</summary>
    /// <param name="unitId">Its kind.</param>
    /// <param name="unitLevel">Its level.</param>
    /// <param name="ignoreEvent">Leaves out the message that makes the board show it.</param>
    public SlotData AcquireUnit(int unitId, int unitLevel, bool ignoreEvent = false)
    {
        int square = GetNearestFreeSlot();
        if (square == 0)
        {
            return Arrive(() => _barrack.Add(unitId, unitLevel));
        }

        bool isTutorialRecruit = unitId == IDs.UnitRifleman && GameData.Instance.LevelToPlay == RecruitTutorialLevel;
        if (isTutorialRecruit && GetSlotById(RecruitTutorialSquare) is null)
        {
            square = RecruitTutorialSquare;
        }

        SlotData record = Write(() => _board.Add(unitId, unitLevel, square));
        if (!ignoreEvent)
        {
            World.Current.Messages.Send(OvanGameEvents.EventDeployTroop);
        }

        return record;
    }

    /// <summary>Puts a new unit in the barrack and saves; null when it is full and may not be extended.</summary>
    public SlotData? AddUnitToBarrack(int unitId, int unitLevel, bool extendCapacity) =>
        HasRoomInBarrack(extendCapacity) ? Arrive(() => _barrack.Add(unitId, unitLevel)) : null;

    /// <summary>Takes a unit off the board and saves; only force gets it into a full barrack.</summary>
    public bool MoveUnitToBarrack(SlotData? record, bool force)
    {
        if (record is null || !HasRoomInBarrack(force) || !UnitsInSlot.Contains(record))
        {
            return false;
        }

        Arrive(() => Transfer(record, _board, _barrack));
        return true;
    }

    public void RemoveUnitFromBarrack(SlotData record) => Write(() => _barrack.Remove(record));

    /// <summary>Trades a barrack unit for gold in one commit, so that a crash cannot leave the player both.</summary>
    public void SellUnit(SlotData record, int gold) => GameData.Instance.Write(() =>
    {
        if (_barrack.Remove(record))
        {
            GameReward.CreateGold(gold).Acquire();
        }
    });

    /// <summary>Gives up a unit on the board for a level on another, and saves the whole game.</summary>
    /// <remarks>The moves made on the board before it, and whatever else waits for a save, reach the store with it.</remarks>
    /// <returns>Whether the merge made the player's first unit of that kind at that level.</returns>
    public bool Merge2Slots(SlotData source, SlotData target) => Merge(_board, source, target, GameData.Instance);

    /// <summary>Gives up a barrack unit for a level on another, in one commit.</summary>
    /// <returns>Whether the merge made the player's first unit of that kind at that level.</returns>
    public bool MergeInsideBarrack(SlotData source, SlotData target) => Merge(_barrack, source, target, this);

    /// <summary>Brings a barrack unit to a square, where it merges with the occupant or takes its place.</summary>
    /// <remarks>It reaches the store as one commit, so that a crash can neither double nor lose a unit.</remarks>
    /// <returns>Whether a merge made the player's first unit of that kind at that level.</returns>
    public bool DeployUnit(SlotData slotData, int slotId)
    {
        if (!UnitsInBarrack.Contains(slotData))
        {
            return false;
        }

        SlotData? occupant = GetSlotById(slotId);
        if (occupant is not null && slotData.CanMergeWith(occupant))
        {
            return Merge(_barrack, slotData, occupant, this);
        }

        if (occupant is null)
        {
            Write(() => Transfer(slotData, _barrack, _board, slotId));
        }
        else
        {
            Arrive(() =>
            {
                SlotData relieved = Transfer(occupant, _board, _barrack);
                Transfer(slotData, _barrack, _board, slotId);
                return relieved;
            });
        }

        return false;
    }

    /// <summary>Merges all that can be merged in the barrack. Saving is left to the caller.</summary>
    public bool MergeAllBarrack() => _barrack.MergeAll();

    /// <summary>Merges all that can be merged on the board. Saving is left to the caller.</summary>
    public bool MergeAllEquipped() => _board.MergeAll();

    /// <summary>
    /// Moves every unit off the squares that the level to play has not opened: to the lowest free open square, or to
    /// the barrack when there is none. Only a level set by hand goes down, so only it leaves units there.
    /// </summary>
    public void LeaveClosedSquares() => Write(() =>
    {
        int level = GameData.Instance.LevelToPlay;
        foreach (SlotData unit in _board.Units.FindAll(unit => GetSlotLevelRequirement(unit.SlotId) > level))
        {
            if (GetNearestFreeSlot() is var square and > 0)
            {
                unit.SlotId = square;
            }
            else
            {
                MoveUnitToBarrack(unit, force: true);
            }
        }
    });

    private static SlotData Transfer(SlotData record, Roster from, Roster to, int? slotId = null)
    {
        SlotData moved = to.Add(record.UnitId, record.UnitLevel, slotId);
        from.Remove(record);
        return moved;
    }

    /// <param name="saved">The group whose save takes the merge to the store.</param>
    private bool Merge(Roster sources, SlotData source, SlotData target, DataGroup saved)
    {
        bool isNewBest = IsNewBest(target);
        if (!sources.Remove(source))
        {
            return false;
        }

        saved.Write(() => target.UnitLevel++);
        return isNewBest;
    }

    /// <summary>Whether a level gained by this unit would be one that the player never had of its kind.</summary>
    private bool IsNewBest(SlotData unit) => unit.UnitLevel == GetMaxLevelOfUnit(unit.UnitId);

    private bool HasRoomInBarrack(bool extendCapacity) => extendCapacity || TotalSlotInBarrack < MaxStore;

    /// <summary>Puts a unit in the barrack, which it opens, as one change; then tells the home screen.</summary>
    private SlotData Arrive(Func<SlotData> intoBarrack)
    {
        SlotData arrived = Write(() =>
        {
            _barrackUnlocked.Value = true;
            return intoBarrack();
        });
        Events.Instance.Raise(new EventAddUnitIntoBarrack());
        return arrived;
    }
}
