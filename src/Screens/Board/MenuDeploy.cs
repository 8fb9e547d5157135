namespace Ovanti.Screens;

/// <summary>Shows the board while the player chooses a square for a barrack unit.</summary>
public sealed partial class MenuDeploy : BaseView
{
    protected override void OnEnable() => Events.Instance.AddListener<EventDeployUnit>(OnDeployUnit);

    protected override void OnDisable() => Events.Instance.RemoveListener<EventDeployUnit>(OnDeployUnit);

    protected override void OnHide() => Events.Instance.Raise(new EventDeployUnit(null));

    private void OnDeployUnit(EventDeployUnit deploy)
    {
        if (deploy.SlotData is { } unit)
        {
            _card.SetData(unit.UnitId, unit.UnitLevel);
            _nameView.Text = unit.BaseUnitData.Name;
        }
    }
}
