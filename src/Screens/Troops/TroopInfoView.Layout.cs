/*
 * Builds the troop screen: a stage with the 3D preview on the left, and a sheet with name, rarity,
 * target and a table of figures on the right. The table is a column of plates with two
 * TroopFigures columns laid over it, one for the shown level and one for the next. Texts start
 * empty; SetData fills them when the screen shows, and the NEXT LEVEL button then refreshes only
 * the next-level column, its number and the stars.
 */
namespace Ovanti.Screens;

public sealed partial class TroopInfoView
{
    /// <summary>
    /// Shared by the plates and both columns of values; moving one without the others would put
    /// values off their rows.
    /// </summary>
    private const float TableY = -46;
    private const float NowX = 50;
    private const float NextX = 285;

    private Image _rays = null!;
    private Image _glow = null!;
    private UnitStarView _stars = null!;
    private Widget _sourceHub = null!;
    private Label _sourceDescription = null!;
    private Label _nameView = null!;
    private Label _rarityView = null!;
    private Label _targetView = null!;
    private Label _levelView = null!;
    private Label _nextLevelFlag = null!;
    private Label _nextLevelView = null!;
    private TroopFigures _figures = null!;
    private TroopFigures _nextFigures = null!;

    protected override void Build()
    {
        Widget body = this.AddScreenFrame("icon_troops", "TROOP").Body;
        BuildStage(body.AddGroup("Stage").At(-450, 0));

        // Kept off the body's right edge, which at 4:3 is nearly the window's.
        Box sheet = body.AddPanel(820, 820).At(390, -16);
        _nameView = sheet.AddRibbon(Tone.Gold, "").At(Anchor.Top, 0, -28).Title;
        _rarityView = sheet.AddPill("star", "", 300, 60).At(-180, 268).Label;
        _targetView = sheet.AddPill("stat_target", "", 300, 60).At(180, 268).Label;
        BuildTable(sheet);
        sheet.AddButton("NextLevel", Tone.Gold, "icon_upgrade", "NEXT LEVEL", OnClickNextLevel)
            .Sized(520, 116).At(Anchor.Bottom, 0, 92);
    }

    private void BuildStage(Widget stage)
    {
        _rays = stage.AddImage("rays", 1000).At(0, 40).Faded(0.7f).Spinning(period: 24);
        _glow = stage.AddImage("glow", 900).At(0, 40);
        stage.AddUnitPreview(740).At(0, 84);
        // The stars and the source box take nearly the same place, so SetData shows only one: the
        // box when SourceOf returns text, else the stars.
        _stars = stage.Add<UnitStarView>().At(0, -376).Scaled(1.9f);

        // The bar lies below the pedestal, whose rim comes down to the foot of the preview.
        _sourceHub = stage.AddBox(Theme.Tag).Named("Source").Sized(740, 88).At(0, -398);
        _sourceHub.AddImage("icon_lock", 100).At(Anchor.Left, 36);
        _sourceDescription = _sourceHub.AddLabel("", 42).Sized(600, 80).At(40, 0).Colored(Theme.GoldText);
    }

    private void BuildTable(Widget sheet)
    {
        // Uses the gap and row height of TroopFigures, so that each plate lies behind the value of
        // the same index.
        Stack rows = sheet.AddColumn(TroopFigures.RowGap).At(0, TableY);
        foreach (TroopFigure figure in TroopFigure.All)
        {
            Box row = rows.AddPlate(760, TroopFigures.RowHeight);
            row.AddImage(figure.Icon, 76).At(Anchor.Left, 52);
            row.AddLabel(figure.Title, Theme.SmallSize).Docked(Anchor.Left, 104).Colored(Theme.MutedText);
            // Halfway between the two values: (50 + 285) / 2 = 167.5.
            row.AddImage("icon_arrow_right", 40).At((NowX + NextX) / 2, 0).Tinted(Theme.GreenText);
        }

        // Added after the plates, so that the values are drawn over them.
        _figures = sheet.Add<TroopFigures>("Now").At(NowX, TableY);
        _nextFigures = sheet.Add<TroopFigures>("Next").At(NextX, TableY).Colored(Theme.GreenText);
        _levelView = sheet.AddLabel("", Theme.BodySize).At(NowX, 186);
        // A row keeps the number beside the flag, whose text and width change at the top level.
        Stack heading = sheet.AddRow(spacing: 10).At(NextX, 186);
        _nextLevelFlag = heading.AddLabel("", Theme.BodySize).Colored(Theme.GreenText);
        _nextLevelView = heading.AddLabel("", Theme.BodySize).Colored(Theme.GreenText);
    }
}
