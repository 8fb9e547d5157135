namespace Ovanti.Screens;

/// <summary>Opens any reward as a chest and grants it. For the recruit camp it also offers the next recruit.</summary>
public sealed partial class PopupChestReward : PrizeChestPopup
{
    private const int FirstOfferLevel = 4;

    private Action? _hideCallback;
    private ShopRecruitItem? _shopRecruitItem;

    /// <summary>Opens a reward as a chest, which grants it.</summary>
    /// <param name="ignoreOpenPhase">Whether to reveal it at once, without the chest.</param>
    /// <param name="hideCallback">Runs once, when the popup is left.</param>
    /// <param name="idleClaim">Whether the chest stays closed until the player claims it.</param>
    public void SetData(GameReward rawReward, bool ignoreOpenPhase, Action? hideCallback, bool idleClaim)
    {
        Load(rawReward);
        _hideCallback = hideCallback;
        _shopRecruitItem = null;
        _hubCurrency.Visible = false;
        _claimHub.Visible = idleClaim;
        SetChestTexts("", "");
        if (ignoreOpenPhase && !idleClaim)
        {
            Chest.Visible = false;
            OpenChest();
            return;
        }

        PresentChest(ChestSkins.Of(rawReward.ChestThemeId), waits: idleClaim);
        if (!idleClaim)
        {
            StartOpening();
        }
    }

    /// <summary>Reveals what a recruit pack gave.</summary>
    public void SetData(GameReward reward, ShopRecruitItem item)
    {
        GameReward? content = reward.RewardType == RewardType.UnitChest
            ? LogicGeneral.OpenRecruitChest(reward.IdRatio, reward.LevelRatio)
            : reward;
        SetData(content ?? reward, ignoreOpenPhase: true, hideCallback: null, idleClaim: false);
        _shopRecruitItem = item;
        _hubCurrency.Visible = true;
    }

    /// <summary>Says what a chest that waits to be claimed is for.</summary>
    public void SetChestTexts(string header, string description)
    {
        _headerChestView.Title.Text = header;
        _headerChestView.Visible = header.Length > 0;
        _desChestView.Text = description;
    }

    public override void OnBack()
    {
        if (_claimHub.Visible)
        {
            OnClickClaim();
        }
        else
        {
            base.OnBack();
        }
    }

    protected override void OnRevealed()
    {
        ShopRecruitItem? item = GameData.Instance.LevelToPlay >= FirstOfferLevel ? _shopRecruitItem : null;
        _recruitHub.Visible = item is not null && (item.CanPurchaseByGold() || item.CanGetByAd());
        _btnContinue.Visible = !_recruitHub.Visible;
        item?.ShowPriceOn(_recruitHub.BuyButton);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Action? callback = _hideCallback;
        (_hideCallback, _shopRecruitItem) = (null, null);
        callback?.Invoke();
        if (GameData.Instance.SlotManager.PopSpecialUnitUnlocked() is > 0 and int unitId)
        {
            GameUI.ShowUnitUnlock(unitId);
        }
    }

    private void OnClickClaim()
    {
        _claimHub.Visible = false;
        StartOpening();
    }

    private void OnClickPurchaseRecruitPack() => _shopRecruitItem?.OnClickBuy();
}
