/*
 * Picks the popup that meets the player at home and settles the last battle's winnings.
 * OnHomeShown and the EventHomeAppear event both lead to OnSceneShow, which tries its steps in
 * turn and then lets FinishAppearance fly the rewards and clear the battle's marks in GameData. A
 * GoToMenuHome message sets _pendingShowHome, which holds OnHomeShown back until the event has run
 * the chain.
 */
namespace Ovanti.Screens;

/// <summary>Greets the player at home with at most one popup: the first of a fixed chain that is due.</summary>
public sealed partial class MenuAppearance : Component
{
    private bool _wasShown;
    private bool _ignoreFirstShow;
    private bool _pendingShowHome;
    private bool _signInCheck;

    private static GameData Data => GameData.Instance;

    private static int Level => Data.LevelToPlay;

    /// <summary>Runs the chain, unless the loading overlay still covers a return from battle.</summary>
    internal void OnHomeShown()
    {
        if (!_wasShown)
        {
            _wasShown = _ignoreFirstShow = true;
            OnSceneShow();
        }
        else if (!_pendingShowHome && _ignoreFirstShow)
        {
            _ignoreFirstShow = false;
        }
        else if (!_pendingShowHome)
        {
            OnSceneShow();
        }
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        World.Messages.Received += message => _pendingShowHome |= message.Name == OvanGameEvents.GoToMenuHome;
        Events.Instance.AddListener<EventHomeAppear>(_ => OnSceneShow());
    }

    /// <summary>
    /// JustPlayBattle is read when the step runs, not when the chain is built.
    /// </summary>
    private static Func<bool> AfterBattle(Func<bool> step) => () => Data.JustPlayBattle && step();

    private static void FinishAppearance(bool fliesRewards)
    {
        // The amounts must be taken here, before the fields are zeroed below.
        GameReward[] winnings =
        [
            GameReward.CreateGem(Data.JustGetGemReward),
            GameReward.CreateGold(Data.JustGetX3Victory),
            GameReward.CreateTrophy(Data.JustGetMedal),
        ];
        foreach (GameReward reward in winnings.Where(reward => fliesRewards && reward.RewardQuantity > 0))
        {
            RewardFx.Instance.ShowRewardFx(reward);
        }

        Data.JustGetGemReward = Data.JustGetX3Victory = Data.JustGetMedal = 0;
        Data.JustWin = Data.JustPlayBattle = false;
        Data.LaunchGame = true;
    }

    private void OnSceneShow()
    {
        _pendingShowHome = false;
        // DisableAutoPopup skips one showing only. Returning here also skips FinishAppearance, so
        // the battle's results wait for the next run.
        if (Data.DisableAutoPopup || ToolMode.IsOn)
        {
            Data.DisableAutoPopup = false;
            return;
        }

        Func<bool>[] chain =
        [
            ShowMilestoneChest,
            GameUI.ShowFirstPurchaseReward,
            GameUI.ShowVipPurchaseReward,
            AfterBattle(ShowBoosterUnlock),
            ShowMysteryChest,
            AfterBattle(ShowUnitUnlock),
            GameUI.ShowDailyVipPack,
            AfterBattle(ShowPromotionPopup),
            AfterBattle(ShowDailyGift),
            AfterBattle(ShowGemBonus),
            AfterBattle(OfferFirstPurchaseReward),
            AfterBattle(OfferVipReward),
            ShowRateUs,
            SignIn,
            AfterBattle(ShowInterstitial),
        ];
        // Find calls each step and stops at the first that returns true, so the order is the
        // priority and later steps do not run.
        Func<bool>? taken = Array.Find(chain, static step => step());
        // Delegates are equal when target and method match, so this finds the bare
        // ShowMysteryChest entry. Its winnings are zeroed without being flown.
        FinishAppearance(fliesRewards: taken != ShowMysteryChest);
    }
}
