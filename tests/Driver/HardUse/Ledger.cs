namespace Ovanti.Driver;

/// <summary>Keeps account of what the player owns, and fails when it changes as it must not.</summary>
/// <remarks>Units are counted in recruits, two to the power of the level, which a merge leaves unchanged.</remarks>
internal sealed class Ledger(GameDriver game)
{
    private Dictionary<int, int> _recruits = CountRecruits(game.Data);
    private bool _mayHaveGained;
    private bool _mayHaveSold;

    public void Audit()
    {
        GameData data = game.Data;
        Require(data.Info.CurrentGold >= 0 && data.Info.CurrentGem >= 0, "A balance is negative.");
        Require(
            data.SlotManager.UnitsInSlot.CountBy(unit => unit.SlotId).All(square =>
                square.Value == 1 && SlotManager.GetSlotLevelRequirement(square.Key) <= data.LevelToPlay),
            "A square is shared, or used before it opens.");

        // Units arrive only with a popup or from a shop, and leave only through the barrack's question.
        bool mayGain = game.Ui.ShownSheets.Any(sheet => !GivesNothing(sheet));
        bool maySell = game.IsShowing<BarrackConfirmRemoveUnit>();
        Dictionary<int, int> now = CountRecruits(data);
        foreach (int kind in now.Keys.Union(_recruits.Keys))
        {
            int change = now.GetValueOrDefault(kind) - _recruits.GetValueOrDefault(kind);
            Require(change <= 0 || mayGain || _mayHaveGained, $"Units of kind {kind} came from nowhere.");
            Require(change >= 0 || maySell || _mayHaveSold, $"Units of kind {kind} were lost.");
        }

        (_recruits, _mayHaveGained, _mayHaveSold) = (now, mayGain, maySell);
    }

    /// <summary>The next run must begin with exactly what the last one ended with.</summary>
    public void AuditRestart(Action restart)
    {
        GameData before = game.Data;
        restart();
        (string closed, string opened) = (Describe(before), Describe(game.Data));
        Require(closed == opened, $"Closed with {closed}, opened with {opened}.");
        _recruits = CountRecruits(game.Data);
    }

    /// <summary>At home, time runs and the board shows the army that is saved.</summary>
    public void AuditHome()
    {
        Require(game.World.Clock.TimeScale == 1, "Time stands still at home.");
        SlotManager slots = game.Data.SlotManager;
        foreach (UnitSlotPlacement square in game.Board.Placements)
        {
            SlotData? unit = slots.GetSlotById(square.SlotId);
            int expected = unit is null ? 0 : slots.GetMaxUnitASlot(unit.UnitId, unit.UnitLevel);
            int shown = square.Units.Count(soldier => soldier.IsActive);
            Require(shown == expected, $"Square {square.SlotId} shows {shown} soldiers for {expected}.");
        }
    }

    private static bool GivesNothing(Sheet sheet) =>
        sheet is MenuHome or MenuDeploy or BarrackView or BarrackConfirmRemoveUnit or PopupUnitLevelUp or GamePlayView
        || sheet.Enclosing<LoadingView>() is not null;

    private static IEnumerable<SlotData> Units(GameData data) =>
        data.SlotManager.UnitsInSlot.Concat(data.SlotManager.UnitsInBarrack);

    private static Dictionary<int, int> CountRecruits(GameData data) =>
        Units(data).AggregateBy(unit => unit.UnitId, 0, (sum, unit) => sum + (1 << unit.UnitLevel)).ToDictionary();

    private static string Describe(GameData data) =>
        $"{data.Info.CurrentGold} gold, {data.Info.CurrentGem} gems, level {data.LevelToPlay}, "
        + string.Join(' ', Units(data).Select(unit => $"{unit.UnitId}/{unit.UnitLevel}@{unit.SlotId}").Order());

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new DriverException(complaint);
        }
    }
}
