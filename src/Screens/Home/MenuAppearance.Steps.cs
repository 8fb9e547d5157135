/*
 * Holds the steps that may greet the player on the menu: chests, unlocks, the rating request, the
 * daily gift, an advertisement and signing in. Each one weighs the level, the last battle's
 * outcome and flags kept in Data, and updates those flags as it acts so that it does not fire
 * again at once. Only SignIn keeps its flag on this object.
 */
namespace Ovanti.Screens;

// The links of the chain. Each says whether it was due, and so took this appearance for itself.
public sealed partial class MenuAppearance
{
    private const int SignInLevel = 4;
    private const int MysteryChestLevel = 5;
    private const int RateUsLevel = 6;
    private const int LevelsBetweenMilestones = 5;
    private const int MysteryChestRest = 3;
    private const int EarlyMysteryChestPercent = 34;

    private static bool ShowMilestoneChest()
    {
        if (MilestoneChests.TakeNext() is not { } chest)
        {
            return false;
        }

        GameUI.ShowPopupChestReward(chest);
        return true;
    }

    private static bool ShowBoosterUnlock()
    {
        for (int slot = 0; slot < BoosterGroup.TotalBoosterSlots; slot++)
        {
            // A negative quantity is read as not yet unlocked. Acquiring the reward has to lift it
            // to 0 or more, or the same slot would come up again. The lowest slot goes first and
            // others wait for another appearance.
            if (Level >= Constants.BoosterLevelUnlock[slot] && Data.BoosterGroup.GetBoosterQuantityAtSlot(slot) < 0)
            {
                var reward = GameReward.CreateBooster(slot, Constants.BoosterRewardAtUnlocked[slot]);
                reward.Acquire();
                GameUI.ShowPopupBoosterUnlock(reward);
                return true;
            }
        }

        return false;
    }

    private static bool ShowMysteryChest()
    {
        // While LaunchGame is set, a battle must have been played before this step does anything,
        // the countdown included.
        if (Level < MysteryChestLevel || (Data.LaunchGame && !Data.JustPlayBattle))
        {
            return false;
        }

        // Level 5 gives the chest without a roll, as does any later level while LaunchGame is
        // unset. Otherwise HasWonMysteryChest decides.
        if (Level == MysteryChestLevel || !Data.LaunchGame || HasWonMysteryChest())
        {
            GameUI.ShowMysteryChest();
            Data.MythChestCountdown = MysteryChestRest;
            return true;
        }

        Data.MythChestCountdown--;
        return false;
    }

    /// <summary>
    /// Needs a win, and skips levels such as 6, 11 and 16, where Level - 1 divides by 5. A shown
    /// chest sets the countdown to 3, which refuses; 2 and 1 each give a 34 percent chance, and 0
    /// or less is certain.
    /// </summary>
    private static bool HasWonMysteryChest() =>
        Data.JustWin && (Level - 1) % LevelsBetweenMilestones != 0 && Data.MythChestCountdown switch
        {
            <= 0 => true,
            < MysteryChestRest => MathUtils.RandomChance(EarlyMysteryChestPercent, 100),
            _ => false,
        };

    private static bool ShowUnitUnlock()
    {
        int unitId = Data.SlotManager.UnitUnlockThisLevel(Level);
        // An id of 0 or less means no unit for this level. The stored id keeps the same unit from
        // being announced twice running.
        if (!Data.JustWin || unitId <= 0 || unitId == Data.UnitUnlockThisLevel)
        {
            return false;
        }

        Data.UnitUnlockThisLevel = unitId;
        GameUI.ShowUnitUnlock(unitId);
        return true;
    }

    private static bool ShowRateUs()
    {
        // Asks only after a win, and no more once IsClickRate is set or while the flag for today
        // stands.
        if (!Data.JustWin || Level < RateUsLevel || Data.Info.ShowRateUsToday.Value || Data.Info.IsClickRate)
        {
            return false;
        }

        Data.Info.ShowRateUsToday.Value = true;
        GameUI.ShowPopupRateUs();
        return true;
    }

    private static bool ShowDailyGift()
    {
        if (Data.DailyRewardPoppingUp || !Data.DailyGroup.HasRewardToClaim)
        {
            return false;
        }

        // Raised before opening, so the popup does not open by itself again while the flag stands.
        Data.DailyRewardPoppingUp = true;
        GameUI.ShowDailyGift();
        return true;
    }

    private static bool ShowInterstitial()
    {
        if (Data.Info.IsSubscribed.Value || Data.Info.IsDisableAdForToday)
        {
            return false;
        }

        AdManager.DisplayInterstitial();
        // True means that the call was made; whether an advertisement appeared is not checked.
        return true;
    }

    private bool SignIn()
    {
        if (_signInCheck || Level < SignInLevel)
        {
            return false;
        }

        // Set before the call, so this object tries once. No callback is passed, and the step
        // counts as taken without waiting for the result.
        _signInCheck = true;
        Data.UserData.CheckToCreateUser(null, null, doSignIn: true, callback: null);
        return true;
    }
}
