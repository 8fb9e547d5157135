namespace Ovanti.Battle;

/// <summary>A patch of burning ground, which hurts everyone who stands in it twice a second.</summary>
public sealed class MolotovBurning(AutoHideParticles flames) : Component, IStepped
{
    private const float TickSeconds = 0.5f;

    private float _secondsElapsed;

    /// <summary>The seconds it has left to burn.</summary>
    public float BurnDuration { get; set; }

    public float BurnRange { get; set; }

    /// <summary>The damage of one tick.</summary>
    public int BurningHp { get; set; }

    public int TargetMask { get; set; }

    public void Show()
    {
        flames.Duration = BurnDuration;
        flames.Show();
    }

    public void OnStep(float deltaTime)
    {
        BurnDuration -= deltaTime;
        if (BurnDuration > 0 && Countdown.Ticks(ref _secondsElapsed, deltaTime, TickSeconds))
        {
            ActionBurn();
        }
    }

    protected override void OnEnable() => _secondsElapsed = 0;

    private void ActionBurn() =>
        Area.Around(Transform.Position, BurnRange, TargetMask).Hurt(BurningHp, DamageType.Burn);
}
