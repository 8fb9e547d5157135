/*
 * Owns the squares of the army board and keeps them in step with the player's army. OnCreate makes
 * the squares and starts listening, OnStart fills them, and messages later reload the board or
 * clear its lights for a battle. LoadUnits is the full rebuild: it empties the squares, sets up
 * the units, then settles the lesson and the lights. The other parts of the class work on the same
 * _placements array and on the grip that ClearSquares releases.
 */
namespace Ovanti.Screens;

/// <summary>The army board, where units are moved, merged and deployed. Its soldiers fight the battles.</summary>
public sealed partial class UnitEquipment(SoldierManager soldierManager) : Component, IStepped
{
    private Subscription<GameEvent>? _listening;

    private UnitSlotPlacement[] _placements = [];

    public static UnitEquipment Instance => World.Current.Get<UnitEquipment>();

    /// <summary>The squares, in the order of their slot ids.</summary>
    public IReadOnlyList<UnitSlotPlacement> Placements => _placements;

    private static SlotManager Army => GameData.Instance.SlotManager;

    /// <summary>
    /// Slot ids start at 1, so id 1 is index 0; an id outside 1 to MaxSlot throws.
    /// </summary>
    public UnitSlotPlacement Square(int slotId) => _placements[slotId - 1];

    /// <summary>Sets the whole board up afresh from the player's army.</summary>
    public void LoadUnits()
    {
        ClearSquares();
        // Units whose slot id names no square are skipped, because Square would index outside the
        // array.
        foreach (SlotData unit in Army.UnitsInSlot.Where(static unit => unit.SlotId is > 0 and <= SlotManager.MaxSlot))
        {
            Square(unit.SlotId).SetUpUnits(unit, soldierManager);
        }

        Array.ForEach(_placements, static square => square.Unhighlight());
        // The lesson chooses its target and the interactive squares, which the highlights then
        // depend on.
        CheckMergeLesson();
        UpdateHighlightState();
    }

    /// <summary>Empties a square whose unit has gone to the barrack.</summary>
    public void MoveUnitToBarrack(UnitSlotPlacement placement)
    {
        placement.SetUpUnits(null, soldierManager);
        UpdateHighlightState();
    }

    /// <summary>Leaves the level editor's dialogs and fights with its blue army in place of the player's.</summary>
    public void StartTestBattle()
    {
        GameUI.Back();
        GameUI.Back();
        // Without blue team data the board keeps what it had and no battle starts.
        if (GameData.TeamBlue is not { Data: { } groups })
        {
            return;
        }

        ClearSquares();
        soldierManager.BlueTeamStrength = 0;
        foreach (UnitGroupData group in groups)
        {
            soldierManager.SpawnUnit(group, blueTeam: true, hasPlaceFx: false);
            // A unit without a card counts as common when its strength is added up.
            int rarity = LogicGeneral.GetCard(group.UnitId)?.Rarity ?? IDs.RarityCommon;
            soldierManager.BlueTeamStrength += LogicGeneral.CalcUnitStrength(rarity, group.Level);
        }

        Events.Instance.Raise(new EventStartNormalGame());
    }

    void IStepped.OnStep(float deltaTime)
    {
        foreach (UnitSlotPlacement square in _placements)
        {
            square.OnManagedUpdate(deltaTime);
        }
    }

    protected override void OnCreate()
    {
        // Creating the squares in ascending id order is what makes the index arithmetic in Square
        // hold.
        _placements =
            [.. Enumerable.Range(1, SlotManager.MaxSlot).Select(id => UnitSlotPlacement.Create(SceneObject, id))];
        World.Provide(this);
        World.Messages.Received += OnMessage;
        _listening = Events.Instance.Subscribe().To<EventDeployUnit>(OnDeployUnit);
    }

    protected override void OnStart() => LoadUnits();

    /// <summary>
    /// Undoes the registrations of OnCreate, so that no message or event reaches a destroyed board.
    /// </summary>
    protected override void OnDestroy()
    {
        World.Withdraw(this);
        World.Messages.Received -= OnMessage;
        _listening?.Dispose();
    }

    private void OnMessage(Message message)
    {
        switch (message.Name)
        {
            case OvanGameEvents.GoToMenuHome:
                LoadUnits();
                // A game started from the level editor returns there instead of staying at home.
                if (GameData.PlayingFromEditor)
                {
                    World.Scenes.BeginLoad(SceneNames.WorldEditor);
                }

                break;
            case OvanGameEvents.EventDeployTroop:
                LoadUnits();
                break;
            case OvanGameEvents.GoToGamePlay:
                FreeEffects();
                break;
        }
    }

    private void ClearSquares()
    {
        // The grip goes first, so that a later release of the pointer cannot place a unit from a
        // square that has been emptied.
        LetGo();
        Array.ForEach(_placements, square => square.SetUpUnits(null, soldierManager));
        soldierManager.FreeAll();
    }
}
