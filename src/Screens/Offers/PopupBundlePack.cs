/*
 * Fills an offer popup for one of the bundles. SetData looks the pack up by index, hands it to
 * Sell for the price button, and sets the title, text and goods. BuildContent must come first,
 * since it creates those widgets through BuildFrame.
 */
namespace Ovanti.Screens;

/// <summary>Sells a bundle of a chest, gems and gold.</summary>
public sealed class PopupBundlePack : OfferPopup
{
    private Image _chestAnimation = null!;
    private Label _descriptionView = null!;
    private GoodsCard _chestHub = null!;
    private GoodsCard _gemHub = null!;
    private GoodsCard _goldHub = null!;

    public void SetData(int pack)
    {
        PurchasePackData bundle = Data.IapPackManager.Bundle[pack];
        // Index 0 uses the first bundle's level and any other index the second's.
        int unlockLevel = pack == 0 ? Constants.Bundle1PackLevelUnlock : Constants.Bundle2PackLevelUnlock;
        Sell(bundle);
        Dialog.Title.Text = bundle.Name;
        // The text names the level before the unlock: an unlock at 10 reads as 9.
        _descriptionView.Text = $"完成此等级的奖励{unlockLevel - 1}";
        // Picture names count from one, so pack 0 shows offer_bundle_1.
        _chestAnimation.Sprite = $"offer_bundle_{pack + 1}";
        _chestHub.Picture = bundle.BaseData.Chest > 0 ? "i_chest_2" : "i_chest_1";
        _gemHub.SetAmount(bundle.BaseData.Gem);
        // The pack's coin figure goes through CreateGoldLevel, and the card shows the resulting
        // RealQuantity. As with gems, zero or less hides the card.
        _goldHub.SetAmount(GameReward.CreateGoldLevel(bundle.BaseData.Coin).RealQuantity);
    }

    protected override void BuildContent()
    {
        BuildFrame("", Tone.Gold);
        _chestAnimation = Spotlight.AddImage(null, 620, 484).Bobbing();
        _descriptionView = AddDescription();
        Stack row = Goods.AddRow(spacing: 18).At(0, -76);
        _chestHub = GoodsCard.Add(row, "Chest", Tone.Green, null);
        _chestHub.SetAmount(1);
        _gemHub = GoodsCard.Add(row, "Gems", Tone.Purple, "i_gempack3");
        _goldHub = GoodsCard.Add(row, "Gold", Tone.Blue, "i_coin4");
        AddCountdown(() => Data.Info.BundlePackTimer.RemainSeconds);
    }
}
