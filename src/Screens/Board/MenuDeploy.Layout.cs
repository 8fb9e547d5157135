/*
 * Lays out the deploy screen: the board's pointer area at the back, then a back button and a
 * banner, whose name label stays blank until a unit is announced.
 */
namespace Ovanti.Screens;

public sealed partial class MenuDeploy
{
    private UnitCardView _card = null!;
    private Label _nameView = null!;

    protected override void Build()
    {
        this.AddBoardArea();
        this.AddBackButton(OnBack);
        Box banner = this.AddPanel(820, 160).Docked(Anchor.Top, 30, -36).Springing();
        _card = banner.Add<UnitCardView>().At(Anchor.Left, 60, 0).Rocking(degrees: 3);
        _nameView = banner.AddLabel("", Theme.HeadingSize).Colored(Theme.GoldText).Sized(600, 60).At(70, 36);
        banner.AddIconLabel("icon_deploy", "CHOOSE A SQUARE", Theme.BodySize).At(70, -24);
    }
}
