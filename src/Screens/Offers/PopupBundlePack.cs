namespace Ovanti.Screens;

/// <summary>Sells a bundle of a chest, gems and gold.</summary>
public sealed partial class PopupBundlePack : OfferPopup
{
    public void SetData(int pack)
    {
        PurchasePackData bundle = Data.IapPackManager.Bundle[pack];
        int unlockLevel = pack == 0 ? Constants.Bundle1PackLevelUnlock : Constants.Bundle2PackLevelUnlock;
        Sell(bundle);
        Dialog.Title.Text = bundle.Name;
        _descriptionView.Text = $"完成此等级的奖励{unlockLevel - 1}";
        _chestAnimation.Sprite = $"offer_bundle_{pack + 1}";
        _chestHub.Picture = bundle.BaseData.Chest > 0 ? "i_chest_2" : "i_chest_1";
        _gemHub.SetAmount(bundle.BaseData.Gem);
        _goldHub.SetAmount(GameReward.CreateGoldLevel(bundle.BaseData.Coin).RealQuantity);
    }
}
