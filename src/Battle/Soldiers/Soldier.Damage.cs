namespace Ovanti.Battle;

// Hits, healing, and what leaves a soldier poisoned, stunned or thrown back.
public partial class Soldier
{
    private const float SlideDeceleration = 30;

    private readonly SoldierHealth _health = new();
    private Routine? _slide;
    private Vector3 _slideDirection;
    private float _slideSpeed;

    /// <summary>May fall below 0.</summary>
    public int CurHp
    {
        get => _health.Hp;
        set => _health.Hp = value;
    }

    public int MaxHp => UnitData.Hp;

    public bool IsFullHp => CurHp >= MaxHp;

    public HpBarController? HpBarController { get; set; }

    /// <summary>The seconds for which it still takes no damage.</summary>
    public float InvincibleTime
    {
        get => _health.InvincibleTime;
        set => _health.InvincibleTime = value;
    }

    public bool IsStunned => _health.IsStunned;

    protected bool IsKilled => _health.IsKilled;

    private bool CanBeDisturbed => IsFighting && State != SoldierState.Skill;

    private ParticleEmitter HitSpark => field ??= AttachHitSpark();

    /// <returns>Whether the damage was taken.</returns>
    public bool GetHit(int rawDamage, DamageType damageType)
    {
        if (_health.IsInvincible || rawDamage < 1 || State == SoldierState.Skill)
        {
            return false;
        }

        int damage = damageType == DamageType.Bullet
            ? Rounding.Nearest(SkillController.ActivateSkill(IDs.SkillShieldBullet, rawDamage))
            : rawDamage;
        if (!AddHp(-damage))
        {
            return false;
        }

        if (damageType is DamageType.Bullet or DamageType.Melee)
        {
            HitSpark.Play();
        }

        if (CurHp > 0)
        {
            QueueRageIfHurtEnough();
        }
        else
        {
            FallTo(damageType);
        }

        return true;
    }

    /// <returns>False for a soldier that has fallen or won.</returns>
    public bool AddHp(int hp)
    {
        if (IsFighting)
        {
            CurHp = Math.Min(CurHp + hp, MaxHp);
            HpBarController?.UpdateHpBar((float)CurHp / MaxHp);
        }

        return IsFighting;
    }

    public void Heal(int hp) => AddHp(hp);

    /// <summary>Deals damage every half second for a while, in place of any earlier poison.</summary>
    public void Poison(float seconds, int damagePerTick) => _health.Poison(seconds, damagePerTick);

    /// <summary>Stuns add up. Only one from a booster gets past a soldier's resistance.</summary>
    public void Stun(float stunDuration, bool fromBooster)
    {
        float seconds = fromBooster ? stunDuration : SkillController.ActivateSkill(IDs.SkillResistStun, stunDuration);
        if (CanBeDisturbed && seconds > 0)
        {
            _health.Stun(seconds);
            Interrupt();
        }
    }

    public void KnockBack(Vector3 velocity)
    {
        float speed = SkillController.ActivateSkill(IDs.SkillResistKnockback, velocity.Length());
        if (CanBeDisturbed && speed > 0)
        {
            Interrupt();
            (_slideDirection, _slideSpeed) = (velocity.Flat.Normalized, speed);
            (_slide ??= KeepRoutine(Slide)).Restart();
        }
    }

    /// <summary>Throws it away from a point, and stuns it.</summary>
    internal void Scatter(Vector3 origin, float speed, float stunSeconds)
    {
        KnockBack((Position - origin).Normalized * speed);
        Stun(stunSeconds, fromBooster: false);
    }

    private void ResetHealth()
    {
        _health.Reset(MaxHp);
        HpBarController?.UpdateHpBar(1);
    }

    /// <returns>Whether this was its death, and not a second one.</returns>
    private bool Kill() => _health.Kill();

    private ParticleEmitter AttachHitSpark()
    {
        ParticleEmitter spark = Effects.Hit();
        SceneObject.AddChild(spark.SceneObject).Transform.LocalPosition = Model.BoxCenter;
        return spark;
    }

    private void StepInvincibility(float deltaTime) => _health.StepInvincibility(deltaTime);

    /// <returns>Whether it was stunned at the start of this step.</returns>
    private bool StepStun(float deltaTime) => _health.StepStun(deltaTime);

    private void StepPoison(float deltaTime)
    {
        if (_health.StepPoison(deltaTime, out int damage))
        {
            GetHit(damage, DamageType.Poison);
        }
    }

    private void Interrupt()
    {
        Rest();
        ClearAttackState();
    }

    private Wait? Slide(int step)
    {
        if (step == 0)
        {
            Agent?.UpdatesPosition = false;
            Body.IsKinematic = false;
        }
        else
        {
            _slideSpeed -= SlideDeceleration * World.Clock.DeltaTime;
        }

        if (_slideSpeed > 0)
        {
            Body.Velocity = _slideDirection * _slideSpeed;
            return Wait.NextStep;
        }

        EndSlide();
        return null;
    }

    private void EndSlide()
    {
        _slide?.Stop();
        Body.Velocity = Vector3.Zero;
        Body.IsKinematic = true;
        Agent?.UpdatesPosition = true;
    }
}
