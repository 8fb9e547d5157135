namespace Ovanti.Battle;

/// <summary>The jeep's only attack: its crew jumps out and it blows up.</summary>
public sealed class JeepAttack : SoldierAttack
{
    private const float CrewSpacing = 0.5f;
    private const float CrewInvincibleSeconds = 1.5f;

    private readonly EffectSource _explosion = EffectSource.Explosion(Effects.BigExplosion);

    /// <summary>Whether the jeep has gone off since it was spawned.</summary>
    public bool IsExploded { get; private set; }

    public override void Suicide(Skill skill)
    {
        // Marked first, since the blast may set off another jeep whose own blast reaches this one.
        IsExploded = true;
        Vector3 center = Transform.Position;
        SpawnCrew(center);

        (float radius, float knockBack, float stun) = (skill.Values[0], skill.Values[1], skill.Values[2]);
        float damage = skill.ConfigValue * Unit.AtkDamage;
        Area area = Area.Around(center, radius, Unit.TargetMask);
        foreach (Soldier victim in area)
        {
            victim.GetHit(area.BlastDamage(damage, victim), DamageType.Explosion);
            victim.Scatter(center, knockBack, stun);
        }

        _explosion.ShowLow(center);
        Unit.BeKilled();
        Unit.Vanish();
    }

    protected override void OnEnable() => IsExploded = false;

    private void SpawnCrew(Vector3 center)
    {
        bool blue = Unit.SoldierTag == SoldierTag.Blue;
        int level = Unit.UnitData.Level;
        Soldier[] crew = Unit.SoldierManager.SpawnUnit(IDs.UnitJeepSummoner, level, center, CrewSpacing, blue);
        foreach (Soldier soldier in crew)
        {
            soldier.StartBattle();
            soldier.InvincibleTime = CrewInvincibleSeconds;
            soldier.Transform.Rotation = Transform.Rotation;
        }
    }
}
