using System.Globalization;

namespace Ovanti.Desktop.Tests;

[Collection(nameof(OffscreenRenderer))]
public sealed class DrawingTests
{
    private static readonly (int, int) SmallScreen = (480, 270);

    [Fact]
    public void DrawingABattleOnEveryStepChangesNothingInIt()
    {
        List<string> unseen = Fight(renderer: null);
        using var renderer = new OffscreenRenderer();

        List<string> drawn = Fight(renderer);

        Assert.True(unseen.Count > 5 * Clock.StepsPerSecond, $"The battle lasted only {unseen.Count} steps.");
        Assert.Equal(unseen, drawn);
    }

    /// <summary>Plays a battle from the Fight button to its result, and notes every soldier after every step.</summary>
    private static List<string> Fight(OffscreenRenderer? renderer)
    {
        using GameDriver game = GameDriver.Launch(Saves.Veteran, options => options with { Size = SmallScreen });
        SoldierManager battle = game.World.Get<SoldierManager>();
        List<string> record = [];
        game.AfterStep = () =>
        {
            renderer?.Draw(game.World);
            if (battle.GameState == BattleState.Run)
            {
                record.Add(string.Join(' ', battle.AliveBlueSoldiers.Concat(battle.AliveRedSoldiers).Select(Note)));
            }
        };

        game.ClosePopups().Tap("Fight").FightItOut();
        record.Add($"{battle.GameState}, then {game.World.Random.Range(0, int.MaxValue)}");
        return record;
    }

    private static string Note(Soldier soldier) =>
        string.Create(CultureInfo.InvariantCulture, $"{soldier.UnitData.Id}:{soldier.CurHp}@{soldier.Position}");
}
