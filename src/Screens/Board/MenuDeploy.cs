/*
 * Names the barrack unit being deployed, in a banner over the board. It listens for
 * EventDeployUnit while enabled, and UnitEquipment, which hears the same event, does the deploying
 * when a square is pressed.
 */
namespace Ovanti.Screens;

/// <summary>Shows the board while the player chooses a square for a barrack unit.</summary>
public sealed class MenuDeploy : BaseView
{
    private Subscription<GameEvent>? _listening;

    private UnitCardView _card = null!;
    private Label _nameView = null!;

    protected override void OnEnable() => _listening = Events.Instance.Subscribe().To<EventDeployUnit>(OnDeployUnit);

    protected override void OnDisable() => _listening?.Dispose();

    /// <summary>
    /// The null makes UnitEquipment drop the pending unit, so that the next press on a square lifts
    /// its unit instead of deploying there.
    /// </summary>
    protected override void OnHide() => Events.Instance.Raise(new EventDeployUnit(null));

    private void OnDeployUnit(EventDeployUnit deploy)
    {
        // A null event ends a deployment and leaves the banner as it was.
        if (deploy.SlotData is { } unit)
        {
            _card.SetData(unit.UnitId, unit.UnitLevel);
            _nameView.Text = unit.BaseUnitData.Name;
        }
    }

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
