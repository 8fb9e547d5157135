namespace Ovanti.Battle;

/// <summary>A patch of burning ground, which hurts everyone who stands in it twice a second.</summary>
public sealed class MolotovBurning(AutoHideParticles flames) : Component, IStepped
{
    private const float TickSeconds = 0.5f;

    /// <summary>The time toward the next tick. A pooled patch keeps it from one use to the next in a battle.</summary>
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
        // Summed steps stray a little either way of the whole seconds they make.
        BurnDuration -= deltaTime;
        if (BurnDuration > Countdown.StepSumError && Countdown.TicksPast(ref _secondsElapsed, deltaTime, TickSeconds))
        {
            ActionBurn();
        }
    }

    /// <summary>Clears every pooled patch's time as a battle hands its pools back, so that a seed replays.</summary>
    internal static void ForgetPooledTime(PoolManager pools)
    {
        foreach (MolotovBurning patch in pools.SceneObject.FindAllInChildren<MolotovBurning>())
        {
            patch._secondsElapsed = 0;
        }
    }

    private void ActionBurn() =>
        Area.Around(Transform.Position, BurnRange, TargetMask).Hurt(BurningHp, DamageType.Burn);
}
