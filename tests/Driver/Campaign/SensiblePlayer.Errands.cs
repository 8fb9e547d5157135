/*
 * Runs the player's errands through the game's own screens, by tapping buttons as a person would.
 * The game's data tells whether an errand is worth making, and GoHome leads back to the home menu,
 * where the next one can find its buttons.
 */
namespace Ovanti.Driver;

// What is collected and bought between battles.
public sealed partial class SensiblePlayer
{
    private void OpenMysteryChest()
    {
        if (_game.IsShowing<PopupMysteryChest>())
        {
            _game.Tap("Open").WatchAd();
        }

        _game.ClosePopups();
    }

    private void TakeFreeRewards()
    {
        if (Data.DailyGroup.HasRewardToClaim)
        {
            _game.Tap("DailyGift").Tap("Claim").ClosePopups();
        }

        bool wantsVideoSpin = IsStuck && Data.Casino.TodayVideoRemaining > 0;
        if ((Data.Casino.HasFreeSpin || wantsVideoSpin) && _game.CanTap("Wheel"))
        {
            _game.Tap("Wheel").Tap("FreeSpin").WaitFor<PopupReward>();
            GoHome();
        }

        if ((Data.Shop.IsShopCoinFree || Data.Shop.IsShopCommonFree) && _game.CanTap("Shop"))
        {
            // With both offers free the gold goes first, and the other waits for a later call.
            _game.Tap("Shop").Tap("OffersTab").Tap(Data.Shop.IsShopCoinFree ? "BuyGold" : "BuyOffer0");
            GoHome();
        }
    }

    private void SpendGems()
    {
        if (Data.CanPurchase(0, Constants.ShopChestCost[0]) && _game.CanTap("Shop"))
        {
            _game.Tap("Shop").Tap("CratesTab").Tap("OpenWoodenCrate");
            GoHome();
        }
    }

    /// <summary>Buys the best pack that is open, and saves up for it rather than buy a lesser one.</summary>
    private void Recruit()
    {
        // With three requirements met the count is 3 and the pack 2; at least one must be met for
        // a valid index.
        int pack = Constants.RecruitLevelRequirement.Count(level => level <= Level) - 1;
        bool CanPay() => Data.CanPurchase(ShopGroup.GetRecruitPackCost(pack), 0);

        // The price is checked again in each round, because a purchase lowers the gold.
        while (CanPay() && _game.CanTap("Recruit"))
        {
            _game.Tap("Recruit").Tap($"Recruit{pack}").ClosePopups();
            if (Data.Shop.RecruitPackTotalUnits >= Data.Shop.CurrentRecruitTarget)
            {
                _game.Tap("BonusChest").ClosePopups();
            }

            GoHome();
        }
    }

    private void GoHome()
    {
        // Popups are closed before each look, and one step back may not be enough.
        while (!_game.ClosePopups().IsShowing<MenuHome>())
        {
            _game.Back().WaitUntilIdle();
        }
    }
}
