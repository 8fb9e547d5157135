/*
 * Plays the same battle twice, once unseen and once drawn at every step, and requires identical
 * records. Fight sets up the armies, runs the battle and writes one line of notes per running
 * step, plus a closing line with the outcome. FirstParting finds where two records differ, and
 * Parting uses it again within that step to name the soldier.
 */
using System.Globalization;

namespace Ovanti.Desktop.Tests;

[Collection(nameof(OffscreenRenderer))]
public sealed class DrawingTests
{
    private const int UnitLevel = 3;
    private const int BoardSquares = 15;
    /// <summary>
    /// Parting splits the notes at this text, so it must not occur inside a single soldier's note.
    /// </summary>
    private const string Between = "; ";

    private static readonly (int, int) SmallScreen = (480, 270);

    [Fact]
    public void DrawingABattleOfEveryKindOnEveryStepChangesNothingInIt()
    {
        List<string> unseen = Fight(renderer: null);
        using var renderer = new OffscreenRenderer();

        List<string> drawn = Fight(renderer);

        // Guards against an empty proof: a battle that ended at once would match whether or not
        // drawing disturbs it.
        Assert.True(unseen.Count > 5 * Clock.StepsPerSecond, $"The battle lasted only {unseen.Count} steps.");
        int step = FirstParting(unseen, drawn);
        Assert.True(step < 0, step < 0 ? "" : $"Drawn, the battle parts at step {step} of its fighting: "
            + Parting(unseen.ElementAtOrDefault(step) ?? "", drawn.ElementAtOrDefault(step) ?? ""));
    }

    /// <summary>
    /// Gives -1 for equal lists. When one is merely longer, they part at the end of the shorter:
    /// lengths 3 and 5 with the same start give 3.
    /// </summary>
    private static int FirstParting(IReadOnlyList<string> was, IReadOnlyList<string> now) =>
        Enumerable.Range(0, Math.Max(was.Count, now.Count))
            .FirstOrDefault(i => i >= was.Count || i >= now.Count || was[i] != now[i], -1);

    /// <summary>The first soldier that differs between the notes of one step.</summary>
    private static string Parting(string was, string now)
    {
        string[] before = was.Split(Between);
        string[] after = now.Split(Between);
        int soldier = FirstParting(before, after);
        // If one side has fewer soldiers there may be no pair to compare, and then both notes are
        // told whole.
        return soldier < before.Length && soldier < after.Length
            ? $"soldier {soldier} of the living was {before[soldier]} and is {after[soldier]}."
            : $"it was\n{was}\nand is\n{now}";
    }

    /// <summary>
    /// Plays a battle in which every kind fields, half on the board and the rest against it, from the Fight button to
    /// its result, and notes every soldier after every step.
    /// </summary>
    private static List<string> Fight(OffscreenRenderer? renderer)
    {
        // Stepping by 7 mixes the kinds, starting 8, 15, and still visits each once as long as the
        // count is not a multiple of 7.
        int[] kinds = [.. Enumerable.Range(1, UnitModels.Count).Select(i => ((i * 7) % UnitModels.Count) + 1)];
        using GameDriver game = GameDriver.Launch(
            Saves.Veteran + Saves.WithUnits([.. kinds[..BoardSquares].Select(kind => (kind, UnitLevel))]),
            options => options with { Size = SmallScreen });
        HashSet<int> onBoard =
            [.. GameData.Instance.SlotManager.UnitsInSlot.Where(slot => slot.SlotId > 0).Select(slot => slot.UnitId)];
        // False sorts before true and the sort is stable, so the inner columns fill first and
        // columns 0 and 4 last.
        int[] squares =
            [.. Enumerable.Range(1, 2 * SlotManager.MaxSlot).OrderBy(square => Formation.ColumnOf(square) is 0 or 4)];
        GameData.TeamRed = new LevelData
        {
            Data = [.. kinds.Where(kind => !onBoard.Contains(kind))
                .Select((kind, i) => new UnitGroupData(squares[i], kind, UnitLevel))],
        };

        SoldierManager battle = game.World.Get<SoldierManager>();
        List<string> record = [];
        int fieldedKinds = 0;
        // Drawing comes before the note, so that anything it changes shows in the same step.
        game.AfterStep = () =>
        {
            renderer?.Draw(game.World);
            if (battle.GameState == BattleState.Run)
            {
                // Kinds are counted only at the first running step, before losses can thin them
                // out.
                fieldedKinds = record.Count > 0 ? fieldedKinds : Field(battle).DistinctBy(s => s.UnitData.Id).Count();
                record.Add(string.Join(Between, Field(battle).Select(Note)));
            }
        };

        game.ClosePopups().Tap("Fight").FightItOut();
        Assert.Equal(UnitModels.Count, fieldedKinds);
        // One more random number reveals whether drawing used up any, even if no soldier was
        // affected.
        record.Add($"{battle.GameState}, then {game.World.Random.Range(0, int.MaxValue)}");
        return record;
    }

    private static IEnumerable<Soldier> Field(SoldierManager battle) =>
        battle.AliveBlueSoldiers.Concat(battle.AliveRedSoldiers);

    private static string Note(Soldier soldier) =>
        string.Create(CultureInfo.InvariantCulture, $"{soldier.UnitData.Id}:{soldier.CurHp}@{soldier.Position}");
}
