/*
 * Hurts the first soldier who does not dodge and then hides, or shows a ground effect and hides on
 * the map layer; other things it touches do nothing to it.
 */
namespace Ovanti.Battle;

/// <summary>A bullet that stops in the first soldier who fails to dodge it, or in the ground.</summary>
public sealed class ProjectileBullet : UnitBullet
{
    private const float GroundHitSeconds = 1;

    private readonly EffectSource _groundHit = new(Effects.GroundHit, GroundHitSeconds);

    protected override void OnCollisionWithTarget(SceneObject target)
    {
        if (target.Find<Soldier>() is { } soldier)
        {
            // After a dodge the bullet stays live and can hit someone behind.
            if (!Dodges(soldier))
            {
                soldier.GetHit(Damage, DamageType.Bullet);
                Hide();
            }
        }
        else if (target.Layer == OvanGameLayer.LayerMap)
        {
            _groundHit.Show(Transform.Position.Flat);
            Hide();
        }
    }

    private static bool Dodges(Soldier soldier)
    {
        foreach (Skill skill in soldier.SkillController.AllSkills)
        {
            // ConfigValue is a chance out of 100, rolled separately for each ready passive skill
            // that matches.
            if (skill is { Id: IDs.SkillEvasionBullet, IsReady: true, BaseData.Condition: IDs.SkillConditionPassive }
                && MathUtils.RandomChance(skill.ConfigValue, 100f))
            {
                return true;
            }
        }

        return false;
    }
}
