namespace Ovanti.Screens;

/// <summary>Chooses which of the two bundles is on offer, and for how long.</summary>
public static class BundleOffer
{
    public const int None = -1;

    private const int NotOffered = 0;
    private const int Bought = 1;
    private const int Offered = 2;

    private static InfoGroup Info => GameData.Instance.Info;

    /// <summary>The index of the bundle for the player's level. A better one restarts a running countdown.</summary>
    public static int CurrentBundlePack()
    {
        ListIntegerData status = Info.BundlePackPurchaseStatus;
        for (int i = 0; i < status.Count && !Info.BundlePackTimer.IsRunning; i++)
        {
            status.SetValueAt(i, IsBought(i) ? Bought : NotOffered);
        }

        int pack = GameData.Instance.LevelToPlay switch
        {
            _ when IsBought(1) => None,
            >= Constants.Bundle2PackLevelUnlock => 1,
            >= Constants.Bundle1PackLevelUnlock when !IsBought(0) => 0,
            _ => None,
        };
        if (pack != None)
        {
            status.SetValueAt(pack, Offered);
            if (Info.BundlePackTimer.IsRunning && pack != Info.BundleCountingDown.Value)
            {
                StartCountdown(pack);
            }
        }

        return pack;
    }

    /// <summary>Shows the current bundle, if there is one, and returns its index.</summary>
    public static int ShowBundlePack()
    {
        int pack = CurrentBundlePack();
        if (pack != None)
        {
            GameUI.ShowPopupBundlePack(pack);
        }

        return pack;
    }

    internal static void StartCountdown(int pack)
    {
        Info.BundleCountingDown.Value = pack;
        Info.BundlePackTimer.Stop();
        Info.BundlePackTimer.Start(LogicGeneral.CalcBundlePromotionSeconds());
    }

    private static bool IsBought(int pack) => Info.BundlePackPurchaseStatus.GetValueAt(pack) == Bought;
}
