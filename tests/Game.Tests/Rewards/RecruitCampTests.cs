/*
 * Tests the recruit camp: packs bought with gold, the free recruit for a watched video, and the
 * bonus chest filled by recruiting. OpenCamp launches a save and goes to the camp through the menu
 * event. The tests then tap by name or by position and compare gold, units and captions.
 */
namespace Ovanti.Game.Tests;

public sealed class RecruitCampTests
{
    private const int PriceAtLevel20 = 6_720;

    [Fact]
    public void APackIsSoldAgainFromItsPopupAndHigherPacksAreLocked()
    {
        using GameDriver game = OpenCamp(Saves.AtLevel(20) + Saves.WithMoney(2 * PriceAtLevel20 + 5, 0));
        int units = game.UnitCount;
        Assert.False(game.CanTap("Recruit1") || game.CanTap("Recruit2"));
        Assert.Contains("请求.等级25", game.Texts);

        Assert.Equal(PriceAtLevel20 + 5, game.DoubleTap("Recruit0").Gold);
        game.DoubleTap("Buy").Tap("Cancel").WaitUntilIdle();

        Assert.Equal((5, units + 2), (game.Gold, game.UnitCount));
        Assert.Contains("招募 2/50 单位", game.Texts);
        Assert.Equal("FREE", game.Find<QButton>("Recruit0").Caption);
    }

    [Fact]
    public void TheNextRecruitIsNotBoughtByATapFromHabitOrOneThatComesTooSoon()
    {
        using GameDriver game = OpenCamp(Saves.AtLevel(20) + Saves.WithMoney(5, 0));
        game.DoubleTap("Recruit0").WatchAd().WaitUntil(() => game.CanTap("Continue"));
        // The position is kept because the next popup may have something else at the same place.
        Vector2 habit = game.Find<Widget>("Continue").CanvasPosition;
        game.Tap("Continue").WaitUntilIdle().Data.Info.CurrentGold = 2 * PriceAtLevel20;

        game.Tap("Recruit0").WaitUntil(() => game.Has("Buy"));
        // The first three taps come as soon as Buy appears and must be ignored, even the one on
        // Buy itself. After a second, a tap at the old place must still miss it. Only the pack
        // from Recruit0 is paid, 13,440 - 6,720.
        game.TapAt(habit).TapAt(game.Find<Widget>("Buy").CanvasPosition).TapAt(habit).Wait(1).TapAt(habit);
        Assert.Equal(PriceAtLevel20, game.Gold);

        Assert.Equal(0, game.Tap("Buy").Gold);
    }

    [Fact]
    public void TheBonusChestTakesItsPointsAndThenOnlySaysWhatItHolds()
    {
        using GameDriver game = OpenCamp(Saves.AtLevel(30) + Saves.WithRecruits(57));
        Assert.Contains("招募 50/50 单位", game.Texts);

        game.DoubleTap("BonusChest").Tap("Continue").Tap("BonusChest");

        Assert.True(game.Data.SlotManager.HasUnitRarity(IDs.RarityEpic));
        Assert.Contains("招募 7/75 单位", game.Texts);
        Assert.Contains(game.Texts, text => text.EndsWith(" CARD", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Wait(1.3f).Texts, text => text.EndsWith(" CARD", StringComparison.Ordinal));
    }

    [Fact]
    public void APlayerWithoutTheGoldGetsOneRecruitALevelForAWatchedVideo()
    {
        using GameDriver game = OpenCamp(Saves.AtLevel(20) + Saves.WithMoney(5, 0));
        int units = game.UnitCount;
        // A skipped video gives no unit and does not use up the offer, as the next step still gets
        // one.
        Assert.Equal(units, game.Tap("Recruit0").SkipAd().UnitCount);

        // After the free recruit the button asks for gold again, so the last tap changes nothing
        // with 5 gold.
        game.DoubleTap("Recruit0").WatchAd().Tap("Continue").Tap("Recruit0").WaitUntilIdle();

        Assert.Equal((5, units + 1), (game.Gold, game.UnitCount));
        Assert.Equal("6,720", game.Find<QButton>("Recruit0").Caption);
        Assert.IsType<RecruitCamp>(game.Ui.FrontSheet);
    }

    private static GameDriver OpenCamp(Action<GameData> save) => GameDriver.Launch(save).ClosePopups()
        .After(() => GameUI.Send(OvanGameEvents.GoToMenuRecruitCamp)).WaitUntilIdle();
}
