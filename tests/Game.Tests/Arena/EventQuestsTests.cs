/*
 * Checks the reward track of the arena: which slots can be claimed, what a tap on them pays or
 * says, and what the pass opens. LaunchWithAWin credits one win straight to EventQuestsGroup,
 * without a fight, so the tests start with only slot 0 ready. Restart is used where a payment or
 * purchase has to outlast the session.
 */
namespace Ovanti.Game.Tests;

public sealed class EventQuestsTests
{
    private static GameDriver LaunchWithAWin()
    {
        GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).OpenArena();
        game.Data.PvpBattleGroup.EventQuestsGroup.Collect(1);
        return game.Tap("RewardTab");
    }

    private static int[] ReadySlots(GameDriver game) =>
        [.. game.FindAll<PvpQuestSlot>().Where(slot => slot.IsReady).Select(slot => slot.Index)];

    [Fact]
    public void TheReadySlotPaysOnce()
    {
        using GameDriver game = LaunchWithAWin();
        // The amount to expect is worked out before the claim and compared at the end, so a second
        // payment would show as well.
        int gold = game.Data.Info.CurrentGold + game.FindAll<PvpQuestSlot>()[0].Reward!.RealQuantity;

        game.Tap("Slot0").WaitFor<PopupReward>();
        game.ClosePopups().Tap("Slot0").Step();

        Assert.Empty(game.FindAll<PvpRewardToolTip>());
        Assert.Empty(ReadySlots(game));
        Assert.Equal(gold, game.Restart().Data.Info.CurrentGold);
    }

    private static bool Overlap(Widget one, Widget other)
    {
        (Placement a, Placement b) = (one.Placement, other.Placement);
        // The extents count as half sizes and are taken from the distance between the centres, so
        // a negative gap on both axes means overlap. Centres 100 apart with extents of 60 and 50
        // give -10; edges that just touch give 0, which does not count.
        Vector2 gap = Vector2.Abs(a.Matrix.Translation - b.Matrix.Translation) - a.Extent - b.Extent;
        return gap.X < 0 && gap.Y < 0;
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AnyOtherSlotSaysForAMomentWhatItHoldsAndLeavesTheHeadingInSight(int index, bool needsPass)
    {
        using GameDriver game = LaunchWithAWin();

        game.Tap($"Slot{index}").Wait(1);

        Assert.Contains(game.FindAll<PvpQuestSlot>()[index].Reward!.QuantityText, game.Texts);
        Assert.Equal(needsPass, game.Texts.Contains("NEEDS THE PASS"));
        Label heading = game.FindAll<Label>().Single(label => label.Text == "WIN FIGHTS, EARN REWARDS");
        Assert.False(Overlap(game.FindAll<PvpRewardToolTip>().Single(), heading));
        // The tip is up 1 second after the tap and has to be gone 0.3 seconds later.
        Assert.Empty(game.Wait(0.3f).FindAll<PvpRewardToolTip>());
        Assert.Equal([0], ReadySlots(game));
    }

    [Fact]
    public void ThePassIsGrantedOnlyWhenTheStoreConfirmsAndOpensTheSlotsLeftBehind()
    {
        const string Package = "ovanti.arena_pass";
        using GameDriver game = LaunchWithAWin().Tap("Slot0").ClosePopups();

        game.Tap("Pass").Tap("BuyPass").Tap("CancelPurchase").WaitFor<PopupArenaPass>();
        Assert.False(game.Data.PvpBattleGroup.EventQuestsGroup.IsBattlePassPurchased);
        Assert.Null(game.World.Get<IStore>().FindReceipt(Package));
        game.Tap("BuyPass").Tap("ConfirmPurchase").WaitFor<ArenaView>();

        // Slot 0 was claimed before the purchase, so the pass opens just slot 1, which the one win
        // had already reached.
        Assert.Equal([1], ReadySlots(game));
        Assert.False(game.Has("Pass") || game.Has("icon_lock"));
        Assert.True(game.Restart().Tap("Action").OpenArena().Has("PassBadge"));
        Assert.NotNull(game.World.Get<IStore>().FindReceipt(Package));
    }

    [Fact]
    public void TheWholeTrackIsClaimedWithEachReadySlotInSight()
    {
        using GameDriver game = LaunchWithAWin();
        EventQuestsGroup track = game.Data.PvpBattleGroup.EventQuestsGroup;
        // The pass comes first, because some slots, such as 3, cannot be claimed without it.
        track.OnPurchaseBattlePass();

        for (int slot = 0; slot < track.TotalQuests; slot++)
        {
            track.Collect(track.CurrentTarget);
            game.Tap("RulesTab").Tap("RewardTab").Tap($"Slot{slot}").ClosePopups();
            Assert.True(track.IsQuestPaid(slot));
        }

        Assert.Contains("COMPLETED", game.Texts);
        Assert.Contains("DONE", game.Tap("ArenaTab").Texts);
    }
}
