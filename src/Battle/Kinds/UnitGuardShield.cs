namespace Ovanti.Battle;

/// <summary>Lets the guard's clips put its shield away and take it up again.</summary>
public sealed class UnitGuardShield(UnitModel model) : Component
{
    protected override void OnCreate()
    {
        model.Animator.On(UnitEvents.ShieldShow, () => model.HeldItemVisible = true);
        model.Animator.On(UnitEvents.ShieldHide, () => model.HeldItemVisible = false);
    }
}
