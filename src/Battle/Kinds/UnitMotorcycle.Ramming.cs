using System.Runtime.CompilerServices;

namespace Ovanti.Battle;

// Whoever the charging motorcycle rams is hurt and slows it, and a charge held up by a crowd is not cut short.
public sealed partial class UnitMotorcycle
{
    private const float CollisionTestSeconds = 0.25f;
    private const float SlowedSeconds = 0.35f;
    private const float SpeedGainPerStep = 1.2f;

    private float _slowedLeft;
    private float _sinceCollisionTest;

    public void OnPhysicsStep(float deltaTime)
    {
        if (Agent is not { Enabled: true })
        {
            return;
        }

        if (!Countdown.Running(ref _slowedLeft, deltaTime))
        {
            AgentSpeed = MathF.Min(AgentSpeed * SpeedGainPerStep, UnitData.Speed);
        }

        if (MovingToPoint && Countdown.Ticks(ref _sinceCollisionTest, deltaTime, CollisionTestSeconds))
        {
            bool rammed = Ram(TargetMask) || Ram(LayerMask);

            // Being slowed must not end a charge early, but one that is stuck fast has to run out.
            HoldArrivalClock(rammed && !IsStop);
        }
    }

    /// <summary>Hurts the enemies that it touches. Friend and foe alike slow it by their weight.</summary>
    private bool Ram(int layerMask)
    {
        var buffer = default(InlineArray16<BoxCollider>);
        Span<BoxCollider> hits = buffer;
        bool rammed = false;
        foreach (BoxCollider hit in hits[..World.Physics.OverlapBox(Collider.Box, layerMask, hits)])
        {
            if (hit != Collider && hit.SceneObject.Find<Soldier>() is { } soldier)
            {
                rammed = true;
                soldier.GetHit(soldier.SoldierTag == SoldierTag ? 0 : AtkDamage, DamageType.Melee);
                AgentSpeed = UnitData.Speed * soldier.UnitData.BaseData.MotorCollideWeight;
                _slowedLeft = SlowedSeconds;
            }
        }

        return rammed;
    }
}
