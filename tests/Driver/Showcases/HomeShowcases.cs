/*
 * Shows the home screen at several levels, and the board while units are carried, merged or
 * deployed. Many entries do nothing after the launch, because their Save alone makes the
 * difference. The carrying helpers look up squares by the units on them, so they depend on what
 * the Save has put on the board. They leave the unit in the air, and only the merge entry releases
 * it.
 */
namespace Ovanti.Driver;

/// <summary>The home screen as it grows, and the board in use.</summary>
internal sealed class HomeShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases =>
    [
        new("home", _ => { }),
        new("home-early", _ => { }) { Save = Saves.AtLevel(4) },
        new("home-on-a-milestone", _ => { }) { Save = Saves.AtLevel(30) },
        new("home-nine-squares", _ => { }) { Save = Saves.WithFullBoard(12) },
        new("home-twelve-squares", _ => { }) { Save = Saves.WithFullBoard(44) },
        new("home-offers", ShowOffers) { Save = Saves.WithFullBoard(1288) + Saves.WithMoney(12_345_678, 98_765) },
        new("home-lesson-merge", game => game.Wait(0.6f)) { Save = Saves.AtLevel(2) },
        new("home-lesson-recruit", _ => { }) { Save = Saves.AtLevel(3) },
        new("home-lesson-purchase", game => game.Tap("Recruit").Wait(0.6f)) { Save = Saves.AtLevel(3) },
        new("home-carry", game => CarryToMatch(game).Wait(0.6f)),
        new("home-carry-behind-the-giant", game => CarryBehindTheGiant(game).Wait(0.6f)) { Save = Saves.WithFullBoard(80) },
        new("home-merge", game => CarryToMatch(game).Release()) { Save = Saves.Veteran + Saves.WithUnits((4, 3)) },
        new("home-quick-command", game =>
            GameUI.Send(OvanGameEvents.EventShowTroopOption, game.Board.Square(8).SceneObject)),
        new("home-deploy", Deploy),
    ];

    private static GameDriver CarryToMatch(GameDriver game)
    {
        // Takes the first two squares, in the board's order, that hold unit 4. With fewer than
        // two, the indexing below throws, so the Save must supply a pair, as Saves.Veteran does.
        int[] pair = [.. game.Board.Placements.Where(square => square.SlotData?.UnitId == 4).Select(s => s.SlotId)];
        return game.CarryUnit(pair[0], pair[1]);
    }

    /// <summary>Over the square that the giant hides, which the squads in front let the player see.</summary>
    private static GameDriver CarryBehindTheGiant(GameDriver game)
    {
        int giant = game.Board.Placements.First(square => square.SlotData?.UnitId == IDs.UnitGiant).SlotId;
        // Slot numbers run so that one less is the square behind: with the giant on slot 5, the
        // unit is carried over slot 4.
        int behind = giant - 1;
        // The last filled square, leaving out the giant's own so that the giant stays where it
        // hides the target.
        int from = game.Board.Placements.Last(square => square.SlotData is not null && square.SlotId != giant).SlotId;
        return game.CarryUnit(from, behind);
    }

    private static void ShowOffers(GameDriver game)
    {
        // In seconds, so the bundle has 25 minutes left.
        game.Data.Info.BundlePackTimer.Start(1500);
        WarCrateGroup crate = game.Data.Info.WarCrateGroup;
        // Whether a win brings the crate is left to chance, so wins go on until its offer runs. A
        // new day begins after each tenth win, to allow further tries.
        for (int win = 1; crate.RemainSeconds == 0; win++)
        {
            crate.OnWin();
            if (win % 10 == 0)
            {
                crate.OnNewDay();
            }
        }

        game.Wait(1);
    }

    private static void Deploy(GameDriver game)
    {
        // Keeps to the barrack's capacity, and the result may be null. The deploy menu is then
        // opened before the event that names the unit.
        SlotData? unit = game.Data.SlotManager.AddUnitToBarrack(4, 2, extendCapacity: false);
        GameUI.Send(OvanGameEvents.GoToMenuDeploy);
        Events.Instance.Raise(new EventDeployUnit(unit));
        game.Wait(0.6f);
    }
}
