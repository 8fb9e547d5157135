namespace Ovanti.Screens;

/// <summary>One unit kind in 3D, with its figures at a level and at the levels to come.</summary>
public sealed partial class TroopInfoView : BaseView
{
    private BaseUnitData _unitData = null!;
    private int _nextLevel;

    /// <summary>The kind to show; set it before opening the screen.</summary>
    public static BaseUnitData? SelectedUnit
    {
        get => Selected.Unit;
        set => Selected.Unit = value;
    }

    /// <summary>The level to show on the next opening only; 0 for the highest that the player owns.</summary>
    public static int SelectLevel
    {
        get => Selected.Level;
        set => Selected.Level = value;
    }

    private static Selection Selected => World.Current.State<Selection>();

    private static SlotManager Army => GameData.Instance.SlotManager;

    /// <summary>Opens the screen on a kind.</summary>
    public static void Open(BaseUnitData unit, int level = 0)
    {
        (SelectedUnit, SelectLevel) = (unit, level);
        GameUI.Send(OvanGameEvents.GoToMenuTroopInfo);
    }

    protected override void OnShow()
    {
        SetData(SelectedUnit ?? Army.AllVisibleUnits[0]);
        SelectLevel = 0;
        CountStars(CreateUnitView.Instance.CreateUnit(_unitData.Id));
    }

    private static bool HitsFliers(BaseUnitData unit) =>
        unit.UnitClass is IDs.UnitClassRange or IDs.UnitClassFly && unit.CounterClass != IDs.UnitClassFly;

    private static string SourceOf(BaseUnitData unit) => unit.UnlockType switch
    {
        _ when Army.IsUnitUnlocked(unit.Id) => "",
        IDs.UnlockByLevel => unit.UnlockValue >= GameData.Instance.LevelToPlay ? $"解锁在 {unit.UnlockValue}" : "",
        IDs.UnlockByArenaRank => $"完成顶部{unit.UnlockValue} 中的竞技场以解锁",
        IDs.UnlockByVip => "通过VIP会员资格免费获取",
        IDs.UnlockByPurchase => "第一次购买即可免费获得",
        _ => "从新兵营地获取\n转盘或商店",
    };

    private void SetData(BaseUnitData data)
    {
        int level = Math.Max(1, SelectLevel > 0 ? SelectLevel : Army.GetMaxLevelOfUnit(data.Id));
        (_unitData, _nextLevel) = (data, level + 1);
        _nameView.Text = data.Name;
        _rarityView.Text = AssetCollection.FormatRarityTextColor(data.Rarity) ?? "";
        _rays.Tint = _glow.Tint = AssetCollection.RarityTextColor(data.Rarity);
        _targetView.Text = HitsFliers(data) ? "BOTH" : "GROUND";
        _levelView.Text = $"关卡  {level}";
        _figures.SetData(data, level);
        RefreshNextLevelInfo();
        _nextLevelFlag.Text = level < UnitModels.TopLevel ? "下一级." : "最大等级";
        _sourceDescription.Text = SourceOf(data);
        _sourceHub.Visible = _sourceDescription.Text.Length > 0;
        _stars.Visible = !_sourceHub.Visible;
    }

    private void RefreshNextLevelInfo()
    {
        _nextLevelView.Text = $"{_nextLevel}";
        _nextFigures.SetData(_unitData, _nextLevel);
    }

    private void OnClickNextLevel()
    {
        _nextLevel++;
        RefreshNextLevelInfo();
        _nextFigures.Punch(peak: 1.06f, seconds: 0.2f);
        CountStars(CreateUnitView.Instance.CreateUnit(_unitData.Id, highlightLevelUp: true, unitLevel: _nextLevel));
    }

    /// <summary>Counts the stars of the level that the preview wears.</summary>
    private void CountStars(CreateUnitView preview) =>
        _stars.SetStar(preview.Soldiers is [{ Model.Level: int shown }, ..] ? shown : 1);

    /// <summary>What the screen is to show when it next opens.</summary>
    private sealed class Selection
    {
        public BaseUnitData? Unit { get; set; }

        public int Level { get; set; }
    }
}
