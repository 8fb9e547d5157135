namespace Ovanti.Screens;

/// <summary>Lets a button buy a pack of the store.</summary>
internal static class PackButtons
{
    /// <summary>Disables the button until the store answers. The action runs once the pack has been granted.</summary>
    public static void Buy(this Button button, PurchasePackData? pack, Action onBought)
    {
        if (pack is null)
        {
            return;
        }

        button.Interactable = false;
        pack.Buy(isBought =>
        {
            button.Interactable = true;
            if (isBought)
            {
                onBought();
            }
        });
    }

    /// <summary>Flies the gems of a pack's last purchase to their counter, once.</summary>
    public static void ShowBoughtGems(this RewardFx flights, PurchasePackData pack, Vector2 position = default)
    {
        flights.ShowRewardFx(GameReward.CreateGem(pack.JustAcquireGemValue), position);
        pack.JustAcquireGemValue = 0;
    }
}
