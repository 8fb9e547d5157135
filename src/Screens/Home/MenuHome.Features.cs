/*
 * Works out which home buttons are visible and what their badges and titles say, from the player's
 * level and the state in GameData. CheckButtonShow is the full pass: offers first, then level
 * gates, then the tutorial's restrictions, then badges. Once a second OnSecondPassed repeats only
 * the offers and badges, so gates and tutorial steps change only when CheckButtonShow is called
 * again.
 */
namespace Ovanti.Screens;

// Which buttons the player has earned, and what each has to say.
public sealed partial class MenuHome
{
    private const int LastTutorialLevel = 3;
    private const int TroopsLevelUnlock = 9;
    private const int ArenaButtonLevelUnlock = 16;

    /// <summary>
    /// Both conditions are needed: owning the rifleman ends the tutorial even at level 2, and level
    /// 4 ends it without him.
    /// </summary>
    private static bool IsInTutorial =>
        Data.LevelToPlay <= LastTutorialLevel && !Data.SlotManager.HasUnit(IDs.UnitRifleman);

    /// <summary>Counts the running offers down. A bundle or a must-have takes the gift's place.</summary>
    internal void UpdatePromotionState()
    {
        InfoGroup info = Data.Info;
        _btnBundlePack.ShowCountdown(info.BundlePackTimer.RemainSeconds);
        // Passing 0 hides the must-have while a bundle runs. The bundle must be updated first,
        // because its visibility is read here and again for the gift.
        _btnMustHave.ShowCountdown(_btnBundlePack.Visible ? 0 : info.MustHaveGroup.RemainSeconds);
        _btnWarCrate.ShowCountdown(info.WarCrateGroup.RemainSeconds);
        _btnDailyGift.Visible = DailyGroup.IsUnlocked && !_btnBundlePack.Visible && !_btnMustHave.Visible;
        if (_btnMustHave.Visible)
        {
            // The picture number is one below the rarity: an offered unit of rarity 3 uses
            // icon_must_have_2.
            _btnMustHave.Picture.Sprite = $"icon_must_have_{info.MustHaveGroup.OfferUnit.Rarity - 1}";
        }
    }

    private static void SetBadge(FeatureButton button, bool isDue)
    {
        // Badges are refreshed every second, so an unchanged one returns here and its animation is
        // not started over.
        if (button.Badge.Visible == isDue)
        {
            return;
        }

        button.Badge.Visible = isDue;
        BtnAnimController? animation = button.SceneObject.Find<BtnAnimController>();
        if (isDue)
        {
            animation?.OnActiveLoop();
        }
        else
        {
            animation?.SetNormal();
        }
    }

    private void CheckButtonShow()
    {
        UpdateBundleIcon();
        UpdatePromotionState();
        // The gates make the purse, settings and fight buttons visible and usable again, so they
        // must run before the tutorial hides or disables some of them.
        ApplyFeatureGates();
        if (IsInTutorial)
        {
            CheckButtonShowByTut();
        }
        else if (_btnDailyGift.Visible)
        {
            // The gift button's visibility was settled by UpdatePromotionState above, so today's
            // reward is not created here while an offer hides the button.
            Data.DailyGroup.CheckAndCreateTodayReward();
        }

        RefreshNotifications();
    }

    private void ApplyFeatureGates()
    {
        int level = Data.LevelToPlay;
        _btnCasino.Visible = level >= Constants.CasinoLevelUnlock;
        _btnShop.Visible = level >= Constants.ShopLevelUnlock;
        _btnMissions.Visible = DeveloperMode.IsOn && !IsInTutorial;
        _btnMyTroop.Visible = level >= TroopsLevelUnlock;
        _btnArena.Visible = level >= ArenaButtonLevelUnlock;
        // The purse counters lead to the shop, so they can be pressed only once the shop button is
        // shown.
        _btnGold.OffersMore = _btnGem.OffersMore = _btnShop.Visible;
        _btnRecruitCamp.Visible = _missionProgress.Visible = !IsInTutorial;
        _purse.Visible = _btnSetting.Visible = _btnFight.Visible = _btnFight.Interactable = true;
        CheckBarrackUnlock();
    }

    private void CheckBarrackUnlock() => _btnBarrack.Visible = Data.SlotManager.BarrackUnlocked && !IsInTutorial;

    /// <summary>Leaves the new player one thing to do: merge, recruit or fight.</summary>
    private void CheckButtonShowByTut()
    {
        if (UnitEquipment.IsMergeLessonDue)
        {
            _purse.Visible = _btnSetting.Visible = _btnFight.Visible = false;
        }
        else if (RecruitCamp.IsTutorial)
        {
            // The gates hid this button for the tutorial, so it is brought back for this lesson
            // while fighting is disabled.
            _btnRecruitCamp.Visible = true;
            _btnFight.Interactable = false;

            // Straight after a win the new unit is announced first.
            if (!Data.JustWin)
            {
                TutorialView.Instance.ShowTutGetTroop(_btnRecruitCamp);
            }
        }
        else
        {
            TutorialView.Instance.ShowTutNextLevel(_btnFight);
        }
    }

    private void RefreshNotifications()
    {
        ShopGroup shop = Data.Shop;
        PvpBattleGroup arena = Data.PvpBattleGroup;
        SetBadge(_btnCasino, Data.Casino.CheckToShowNotification());
        SetBadge(_btnRecruitCamp, ShopGroup.CheckToShowRecruitCampNotification());
        SetBadge(_btnShop, (shop.IsShopCoinFree || shop.IsShopCommonFree) && !shop.IsClickShopOffer);
        SetBadge(_btnDailyGift, Data.DailyGroup.HasRewardToClaim);
        SetBadge(_btnMissions, Data.DailyQuestManager.ClaimableReward > 0);
        SetBadge(_btnBarrack, Data.SlotManager.HasUnitToMergeInBarrack);
        SetBadge(_btnArena, arena.EventQuestsGroup.HasQuestRewardToClaim);
        // The rank needs both an unlocked arena and a rank above 0; otherwise the plain name
        // stands.
        _btnArena.Title.Text = Data.IsPvpUnlocked && arena.UserRank > 0 ? $"RANK {arena.UserRank}" : "ARENA";
        // The wheel's title counts down to the free spin, and reads FREE SPIN from 0 on.
        long spinSeconds = Data.Casino.FreeSpinCountdown;
        _btnCasino.Title.Text = spinSeconds > 0 ? GameUtils.CountdownText(spinSeconds) : "FREE SPIN";
    }

    private void UpdateBundleIcon()
    {
        // Packs count from 0 and pictures from 1, so pack 0 shows icon_bundle_1. A null or
        // negative pack leaves the picture as it was.
        if (BundleOffer.CurrentBundlePack() is int pack and >= 0)
        {
            _btnBundlePack.Picture.Sprite = $"icon_bundle_{pack + 1}";
        }
    }

    private void OnSecondPassed()
    {
        UpdatePromotionState();
        RefreshNotifications();
    }
}
