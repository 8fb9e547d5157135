namespace Ovanti.Driver;

// Merging, choosing who fights, and where they stand.
public sealed partial class SensiblePlayer
{
    private const int MostBarrackVisits = 8;
    private const int OpenFiles = 3;
    private const float GlideSeconds = 0.5f;

    private SlotManager Army => Data.SlotManager;

    private IReadOnlyList<SlotData> Board => Army.UnitsInSlot;

    private bool HasBusinessInBarrack =>
        Army.HasUnitToMergeInBarrack || Army.UnitsInBarrack.Any(unit => SquareFor(unit) is not null);

    private static UnitGroupData AsGroup(SlotData unit) => new(unit.SlotId, unit.UnitId, unit.UnitLevel);

    private static int Strength(SlotData unit) =>
        LogicGeneral.CalcUnitStrength(unit.BaseUnitData.Rarity, unit.UnitLevel);

    /// <summary>Hand-to-hand fighters go first, and the longer a weapon's reach the further back.</summary>
    private static (float Reach, int Kind, int Level) PlaceInRanks(SlotData unit) =>
        (unit.BaseUnitData.Attack1R2, unit.UnitId, unit.UnitLevel);

    /// <summary>Carries the hindmost to the foremost, which is the way that the merge lesson insists on.</summary>
    private void MergeOnBoard() => KeepMoving(() =>
        Board.Where(Army.CanMergeWithUnitAtHome).MaxBy(unit => unit.SlotId) is { } unit
            ? (unit.SlotId, Board.Where(unit.CanMergeWith).Min(partner => partner.SlotId))
            : null);

    /// <summary>Merges all that can be merged, and brings the strongest of the barrack onto the board.</summary>
    private void Muster()
    {
        MergeOnBoard();
        for (int visits = 0; visits < MostBarrackVisits && HasBusinessInBarrack; visits++)
        {
            VisitBarrack();
            MergeOnBoard();
        }
    }

    private void VisitBarrack()
    {
        _game.Tap("Barrack").Tap("MergeAll");
        BarrackSlotView? best = _game.FindAll<BarrackSlotView>()
            .Where(cell => SquareFor(cell.Data) is not null)
            .MaxBy(cell => Strength(cell.Data));
        if (best is not null && SquareFor(best.Data) is int square)
        {
            _game.Tap(best).Tap("Deploy").TapSquare(square).WaitUntilIdle();
        }

        GoHome();
    }

    /// <summary>The square on which a barrack unit would do good: its match's, a free one or a weaker unit's.</summary>
    private int? SquareFor(SlotData reserve)
    {
        SlotData weakest = Board.MinBy(Strength)!;
        return Board.FirstOrDefault(reserve.CanMergeWith)?.SlotId
            ?? (Army.CanDeployUnit ? Army.GetNearestFreeSlot()
                : Strength(reserve) > Strength(weakest) ? weakest.SlotId : null);
    }

    private void FormRanks() => KeepMoving(() => Board.OrderBy(PlaceInRanks)
        .Select(unit => unit.SlotId)
        .Zip(SquaresFromTheFront())
        .Where(move => move.First != move.Second)
        .Cast<(int, int)?>()
        .FirstOrDefault());

    /// <summary>Each defeat shifts the files along, so that a lost battle is not simply fought again.</summary>
    private IEnumerable<int> SquaresFromTheFront() => _game.Board.Placements
        .Where(square => square.IsOpen)
        .Select(square => square.SlotId)
        .OrderBy(square => (Formation.RowOf(square), (Formation.ColumnOf(square) + _defeatsInARow) % OpenFiles));

    /// <summary>Looks again after each move: a reach for a small unit may pick up a large one before it.</summary>
    private void KeepMoving(Func<(int From, int To)?> nextMove)
    {
        for (int moves = 0; moves < SlotManager.MaxSlot && nextMove() is (int from, int to); moves++)
        {
            _game.Wait(GlideSeconds).DragUnit(from, to).ClosePopups();
        }
    }
}
