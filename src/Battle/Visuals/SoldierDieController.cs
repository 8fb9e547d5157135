namespace Ovanti.Battle;

/// <summary>Leaves a splat of its team's paint where a soldier hits the ground.</summary>
public sealed class SoldierDieController(Soldier unit) : Component
{
    public void DieOnGround()
    {
        if (!GameData.Instance.DisableBlood)
        {
            Color paint = OvanGameLayer.MyTeamColor(unit.SceneObject);
            float scale = LogicGeneral.CalcBloodScale();
            DecalPainter.Instance?.Paint(unit.Model.BloodPoint.Position, paint, drops: 1, scale);
        }
    }

    protected override void OnCreate() => unit.Animator.On(UnitEvents.DieOnGround, DieOnGround);
}
