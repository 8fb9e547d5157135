/*
 * Checks the icons that fly from a reward to its counter or button, and the texts that name each
 * reward. OpenPurse starts with 100 gems and opens the recruit camp, where the tests find a gem
 * counter in sight. They then step the time to look at the screen during the flight and after it.
 */
namespace Ovanti.Game.Tests;

public sealed class RewardFxTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(1_501)]
    public void GemsFlyWhenThePopupClosesAndTheCounterEndsOnTheBalance(int gems)
    {
        using GameDriver game = OpenPurse(level: 12);
        Label counter = CurrencyView.InSight(Currency.Gem)!.Label;
        GameUI.ShowPopupRewardSimple(GameReward.CreateGem(gems), GameReward.CreateBooster(0, 1));

        game.DoubleTap("Collect").Wait(0.2f);
        // At 0.2 seconds the icons are still on their way and the counter shows the old 100. Two
        // seconds later it must show the exact balance, also for 1,501 gems, and no icon may be
        // left behind.
        Assert.Equal("100", counter.Text);
        Assert.NotEmpty(RewardFx.Instance.VisibleDescendants());

        game.Wait(2);
        Assert.Equal(100 + gems, game.Gems);
        Assert.Equal(GameUtils.FormatDollarNumber(100 + gems), counter.Text);
        Assert.Empty(RewardFx.Instance.VisibleDescendants());
    }

    [Fact]
    public void EachRewardSaysWhatItIs()
    {
        using GameDriver game = OpenPurse(level: 12);
        GameUI.ShowPopupRewardSimple(
            GameReward.CreateBooster(BoosterGroup.BoosterMedKit, 1), GameReward.CreateUnit(8, 3), GameReward.CreateGold(250));

        HashSet<string> texts = [.. game.WaitUntilIdle().Texts];
        // Subset takes the larger set first, so other texts may be on screen as long as these
        // three are among them.
        Assert.Subset(texts, new HashSet<string> { "MED KIT", LogicGeneral.GetCard(8)!.Name, "x250" });
    }

    [Fact]
    public void NothingFliesBeforeLevelFour()
    {
        using GameDriver game = OpenPurse(level: 3);
        GameUI.ShowPopupReward(GameReward.CreateGem(50));

        game.Tap("Collect").Wait(0.2f);

        // With no flight to wait for, the counter already shows 100 + 50.
        Assert.Equal("150", CurrencyView.InSight(Currency.Gem)!.Label.Text);
        Assert.Empty(RewardFx.Instance.VisibleDescendants());
    }

    [Fact]
    public void TrophiesFlyToTheArenaButton()
    {
        using GameDriver game = GameDriver.Launch(Saves.Veteran).ClosePopups();
        Vector2 arena = game.Find<FeatureButton>("Arena").CanvasPosition;

        RewardFx.Instance.ShowRewardFx(GameReward.CreateTrophy(20));

        // The icons are moving, so the test waits for any of them to come within 200 canvas units
        // of the button.
        game.WaitUntil(() =>
            RewardFx.Instance.VisibleDescendants().Any(icon => Vector2.Distance(icon.CanvasPosition, arena) < 200));
    }

    private static GameDriver OpenPurse(int level)
    {
        var game = GameDriver.Launch(Saves.AtLevel(level) + Saves.WithMoney(0, 100) + Saves.WithUnits((2, 1)));
        return game.ClosePopups().After(() => GameUI.Open<RecruitCamp>()).WaitUntilIdle();
    }
}
