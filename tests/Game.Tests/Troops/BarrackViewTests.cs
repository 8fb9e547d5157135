/*
 * Tests the barrack screen: its order, selection, merging, selling and deploying. Open launches a
 * save with the given units in the barrack and enters the screen, Pick taps a cell by its place,
 * and Cells and Look turn the screen into short values to compare. Places are those on screen at
 * that moment, so each Pick depends on the order left by the steps before it.
 */
namespace Ovanti.Game.Tests;

public sealed class BarrackViewTests
{
    private const int Bomber = IDs.UnitBomber;
    private const int Dog = IDs.UnitDog;
    private const int Giant = IDs.UnitGiant;

    [Fact]
    public void UnitsAreSortedByLevelThenRarityThenKind()
    {
        using GameDriver game = Open((Bomber, 1), (Giant, 1), (Dog, 1), (Bomber, 2));

        // Level comes first, so the level 2 bomber leads. The others are all level 1, where the
        // rarer giant leads and the kind decides between dog and bomber.
        Assert.Equal([(Bomber, 2), (Giant, 1), (Dog, 1), (Bomber, 1)], Cells(game));
        // 60 places less the 4 units.
        Assert.Equal(56, game.FindAll<Box>("EmptyCell").Count);
    }

    [Theory]
    [InlineData(60, "(<color=green>60</color>/60)")]
    [InlineData(61, "(<color=red>61</color>/60)")]
    public void AnOverfullBarrackShowsSixtyAndSaysSo(int count, string status)
    {
        using GameDriver game = Open([.. Enumerable.Repeat((Dog, 1), count)]);

        // The 61st unit gets no cell, but the status still counts it and turns red.
        Assert.Equal(60, Cells(game).Count());
        Assert.Contains(status, game.Texts);
    }

    [Fact]
    public void TheSelectionDecidesTheButtonsTheBadgesAndWhatIsGreyed()
    {
        // The rifleman has a match on the board only.
        using GameDriver game = Open((Dog, 2), (Dog, 2), (Giant, 1), (IDs.UnitRifleman, 1));
        // The dogs are twins and get a badge each, the giant has no match, and the rifleman's
        // badge comes from the board.
        Assert.Equal("++.+ MergeAll", Look(game));

        // The picks build on each other. A dog keeps its twin badged and greys the rest, the giant
        // has no twin and greys all others, and picking the rifleman twice clears the selection.
        Assert.Equal("++-- Deploy Sell", Look(Pick(game, 0)));
        Assert.Equal("--.- Deploy Sell", Look(Pick(game, 2)));
        Assert.Equal("---+ Deploy! Sell", Look(Pick(game, 3)));
        Assert.Equal("++.+ MergeAll", Look(Pick(game, 3)));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void TappingATwinMergesAndOnlyANewBestIsCelebrated(int otherLevel, bool isCelebrated)
    {
        using GameDriver game = Open((Dog, otherLevel), (Dog, 3), (Dog, 3));

        // The second tap falls on the twin of the selected dog, which merges the two into level 4.
        // That is a new best beside a level 3 but not beside a level 4.
        Pick(Pick(game, 1), 2);

        Assert.Equal(isCelebrated, game.IsShowing<PopupUnitLevelUp>());
        // The merged dog stays second even beside a level 3, so the list is not sorted again after
        // a merge.
        Assert.Equal([(Dog, otherLevel), (Dog, 4)], Cells(game));
        Assert.Equal(
            new[] { otherLevel, 4 },
            game.Restart().Data.SlotManager.UnitsInBarrack.Select(unit => unit.UnitLevel).Order());
    }

    [Fact]
    public void MergeAllGoesOnUntilNoTwinsAreLeftAndThenNoLongerCallsOut()
    {
        using GameDriver game = Open((Dog, 1), (Dog, 1), (Dog, 2), (Giant, 1));
        Assert.Equal(Tone.Green, game.Find<QButton>("MergeAll").Tone);

        // Two level 1 dogs make a level 2, which then merges with the other level 2 into a level
        // 3. One tap has to do both.
        Assert.Equal([(Dog, 3), (Giant, 1)], Cells(game.Tap("MergeAll")));
        Assert.Equal(Tone.Blue, game.Find<QButton>("MergeAll").Tone);
        Assert.True(game.CanTap("MergeAll"));
    }

    [Fact]
    public void ASaleNeedsItsConfirmationAndPaysOnce()
    {
        using GameDriver game = Open((Giant, 3), (Dog, 1));
        int gold = game.Gold;

        // Both ways out of the question, Keep and Back, must leave the gold and the units alone.
        Pick(game, 0).Tap("Sell").Tap("Keep").WaitFor<BarrackView>();
        Pick(game, 0).Tap("Sell").Back().WaitFor<BarrackView>();
        Assert.Equal((gold, 2), (game.Gold, Cells(game).Count()));

        Pick(game, 0).Tap("Sell").DoubleTap("ConfirmSell").WaitFor<BarrackView>();
        Assert.Equal([(Dog, 1)], Cells(game));
        Assert.Equal(gold + LogicGeneral.CalcUnitReturnValue(IDs.RarityRare, 3), game.Gold);
        // Going straight home shows that no popup is left over from the second tap.
        game.Back().WaitFor<MenuHome>();
    }

    [Fact]
    public void DeployingLeadsToTheBoardAndBackAndCelebratesANewBest()
    {
        using GameDriver game = Open((Giant, 1), (Giant, 1));
        // Read while the square is still free, as both giants are sent to it.
        int square = game.Data.SlotManager.GetNearestFreeSlot();

        Pick(game, 0).Tap("Deploy").Back().WaitFor<BarrackView>();
        // The first giant only fills the square. The second merges with it there into level 2,
        // which is a new best and is celebrated.
        Pick(game, 0).Tap("Deploy").TapSquare(square).WaitFor<BarrackView>();
        Assert.False(game.IsShowing<Popup>());
        Pick(game, 0).Tap("Deploy").TapSquare(square).WaitFor<PopupUnitLevelUp>();

        Assert.Empty(Cells(game.Tap("Continue")));
        game.Tap("Back").WaitFor<MenuHome>();
        Assert.Equal(2, game.Board.Square(square).SlotData?.UnitLevel);
    }

    private static GameDriver Open(params (int Id, int Level)[] units)
    {
        GameDriver game = GameDriver.Launch(Saves.AtLevel(4) + Saves.WithBarrack(units)).ClosePopups();
        game.Tap("Barrack").WaitFor<BarrackView>();
        return game;
    }

    /// <summary>
    /// The cells are found anew on each call, because a merge, sale or deployment changes them.
    /// </summary>
    private static GameDriver Pick(GameDriver game, int cell) => game.Tap(game.FindAll<BarrackSlotView>()[cell]);

    private static IEnumerable<(int, int)> Cells(GameDriver game) =>
        game.FindAll<BarrackSlotView>().Select(cell => (cell.Data.UnitId, cell.Data.UnitLevel));

    /// <summary>Each cell as badged (+), greyed (-) or plain, then the buttons that work; ! marks a badge.</summary>
    private static string Look(GameDriver game)
    {
        static bool IsBadged(Widget widget) => widget.VisibleDescendants().Any(part => part.Name == "Badge");
        static bool IsGreyed(Widget widget) => widget.VisibleDescendants().Any(part => part.IsGray);

        // A badge wins over grey when a cell has both, so a minus always means greyed without a
        // badge.
        IEnumerable<char> cells =
            game.FindAll<BarrackSlotView>().Select(cell => IsBadged(cell) ? '+' : IsGreyed(cell) ? '-' : '.');
        IEnumerable<string> buttons = ((string[])["Deploy", "MergeAll", "Sell"])
            .Where(game.CanTap)
            .Select(name => IsBadged(game.Find<QButton>(name)) ? name + "!" : name);
        return $"{string.Concat(cells)} {string.Join(' ', buttons)}";
    }
}
