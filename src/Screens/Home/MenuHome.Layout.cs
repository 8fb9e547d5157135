/*
 * Builds the home screen's widgets once and keeps them in fields that the rest of the class shows,
 * hides and relabels. Build creates the central band first, and the four builders then hang the
 * settings and purse at its top, a column of buttons down each side, and the army and fight
 * buttons at its foot. Titles left empty here are filled when the screen is shown or its badges
 * are refreshed.
 */
namespace Ovanti.Screens;

public sealed partial class MenuHome
{
    private const float Margin = 40;
    private const float ColumnTop = -150;
    private const float ColumnSpacing = 26;

    /// <summary>How wide the buttons spread. A wider window shows more of the field round them, and does not carry
    /// them off to its edges, far from the board.</summary>
    private const float MostBandWidth = 2240;

    /// <summary>
    /// Fades from a little over half opaque ink to fully clear.
    /// </summary>
    private static readonly BoxStyle TopShade = new(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0));

    /// <summary>
    /// These fields are null until Build and its helpers assign them, so nothing that reads them
    /// may run earlier.
    /// </summary>
    private Label _levelView = null!;
    private MissionProgress _missionProgress = null!;
    private Stack _purse = null!;
    private PurseButton _btnGold = null!;
    private PurseButton _btnGem = null!;
    private QButton _btnSetting = null!;
    private QButton _btnFight = null!;
    private BtnAnimController _btnFightAnim = null!;
    private FeatureButton _btnShop = null!;
    private FeatureButton _btnCasino = null!;
    private FeatureButton _btnDailyGift = null!;
    private FeatureButton _btnMissions = null!;
    private FeatureButton _btnArena = null!;
    private FeatureButton _btnMyTroop = null!;
    private FeatureButton _btnBarrack = null!;
    private FeatureButton _btnRecruitCamp = null!;
    private OfferButton _btnBundlePack = null!;
    private OfferButton _btnMustHave = null!;
    private OfferButton _btnWarCrate = null!;
    private UnitInfoTooltip _unitInfoTooltip = null!;
    private UnitQuickCommand _unitQuickCommand = null!;
    /// <summary>
    /// Parent of the buttons and the purse, at most MostBandWidth wide. The level ribbon and
    /// mission track hang from the screen itself.
    /// </summary>
    private Widget _band = null!;

    protected override void Build()
    {
        this.AddBoardArea();
        this.AddBox(TopShade).FillingWidth(240, margin: -4).Docked(Anchor.Top, 0, 4);
        // This must come before the four builders, which all add to the band.
        _band = AddGroup("Band").Filling().AtMost(MostBandWidth);
        BuildTop();
        BuildLeft();
        BuildRight();
        BuildFoot();
        _unitInfoTooltip = AddHidden<UnitInfoTooltip>();
        _unitQuickCommand = AddHidden<UnitQuickCommand>();
        // Ticks once a second to move the countdowns and badges on, without which they would
        // change only on events.
        SceneObject.Add(new Ticker(period: 1, OnSecondPassed));
    }

    /// <summary>
    /// The button starts hidden and appears when ShowCountdown is given more than 0 seconds, so an
    /// offer that is not running leaves no trace.
    /// </summary>
    private static OfferButton AddOffer(Widget column, string name, Sprite icon, Action? onClick)
    {
        OfferButton button = column.AddHidden<OfferButton>(name);
        (button.Picture.Sprite, button.Clicked) = (icon, onClick);
        return button;
    }

    private void BuildTop()
    {
        _btnSetting = _band.AddIconButton("Settings", Tone.Blue, "icon_settings", () => GameUI.Open<SettingView>())
            .Sized(100).Docked(Anchor.TopLeft, Margin - 12, -18);
        // Only the ribbon's title is kept, since OnShow rewrites its text with the current level.
        _levelView = this.AddRibbon(Tone.Blue, "").Scaled(0.62f).At(Anchor.Top, 0, -56).Title;
        _levelView.FontSize = 76;
        _levelView.Sized(480, 96);
        _missionProgress = Add<MissionProgress>().At(Anchor.Top, 0, -142);

        // 12 - Margin is -28, which mirrors the 28 of the settings button on the other side; both
        // sit 12 nearer the edge than the columns.
        _purse = _band.AddRow(spacing: 34).Docked(Anchor.TopRight, 12 - Margin, -24);
        _btnGold = PurseButton.Add(_purse, Currency.Gold, () => ShopView.GoTo(ShopView.ShopTabOffer));
        _btnGem = PurseButton.Add(_purse, Currency.Gem, () => ShopView.GoTo(ShopView.ShopTabGem));
    }

    private void BuildLeft()
    {
        Stack column = _band.AddColumn(ColumnSpacing).Docked(Anchor.TopLeft, Margin, ColumnTop).Springing();
        _btnShop = column.AddFeatureButton("Shop", "icon_shop", "SHOP", () => ShopView.GoTo(ShopView.ShopTabChest));
        // The empty title is written by RefreshNotifications, as is the arena's.
        _btnCasino = column.AddFeatureButton("Wheel", "icon_wheel", "", () => GameUI.ShowPopUp<Casino>());

        // Nothing reports progress to the missions, so only a developer is offered them.
        _btnMissions = column.AddFeatureButton(
            "Missions", "icon_missions", "MISSIONS", () => GameUI.Open<DailyMissionView>());
        _btnShop.Animate();
        _btnCasino.Animate();
    }

    private void BuildRight()
    {
        Stack column = _band.AddColumn(ColumnSpacing).Docked(Anchor.TopRight, -Margin, ColumnTop).Springing();
        _btnArena = column.AddFeatureButton("Arena", "icon_arena", "", OnClickArena);
        // The shared reward effect is given this button as its arena target, so the button has to
        // be created first.
        RewardFx.Instance.PvpTarget = _btnArena;
        _btnDailyGift = column.AddFeatureButton("DailyGift", "icon_gift", "GIFT", () => GameUI.ShowDailyGift());
        _btnBundlePack = AddOffer(column, "Bundle", "icon_bundle_1", () => BundleOffer.ShowBundlePack());
        // Offers is looked up at the tap, not now. If nothing provides it then, the tap does
        // nothing.
        _btnMustHave = AddOffer(column, "MustHave", "icon_must_have_0", () => Offers?.ShowMustHave());
        _btnWarCrate = AddOffer(column, "WarCrate", "icon_war_crate", () => Offers?.ShowWarCrate());
    }

    private void BuildFoot()
    {
        Stack army = _band.AddRow(spacing: 36).Docked(Anchor.BottomLeft, Margin, Margin).Springing();
        _btnBarrack = army.AddFeatureButton(
            "Barrack", "icon_barrack", "BARRACK", () => GameUI.Send(OvanGameEvents.GoToMenuBarrack));
        _btnMyTroop = army.AddFeatureButton("Troops", "icon_troops", "TROOPS", () => GameUI.Open<TroopWikiView>());

        // 86 is half of the button's 172, added to the margin. The 574 sets it to the left of the
        // fight button, whose own offset is 226, so a change to either width or offset must keep
        // the two apart.
        _btnRecruitCamp = _band.AddFeatureButton("Recruit", "icon_recruit", "RECRUIT", OnClickRecruitCamp)
            .Sized(172).At(Anchor.BottomRight, -Margin - 574, Margin + 86);
        _btnRecruitCamp.Tone = Tone.Green;
        _btnRecruitCamp.Animate();
        _btnFight = _band.AddButton("Fight", Tone.Gold, "icon_fight", "FIGHT", OnClickFight)
            .Sized(440, 176).At(Anchor.BottomRight, -Margin - 226, Margin + 84);
        // The animator is kept because OnHomeAppear starts it again by calling OnActive.
        _btnFightAnim = _btnFight.Animate();
        // The resting state is chosen before SetNormal puts the button into it.
        _btnFightAnim.NormalState = ButtonAnimation.Breathing;
        _btnFightAnim.SetNormal();
    }
}
