/*
 * Spawns a pooled barrel bomb at the spot of its death if the unit has the barrel skill, then lets
 * the ordinary death run.
 */
namespace Ovanti.Battle;

/// <summary>A fighter that leaves the barrel on its back, lit, where it falls.</summary>
public sealed class UnitEngineer : UnitKnifeman
{
    private readonly PoolSource<EngineerBomb> _bombs = new(ProjectilePrefabs.Barrel);

    public override void BeKilled()
    {
        // IsKilled is read before the base call, so a repeated kill drops no second bomb.
        if (!IsKilled && SkillController.Find(IDs.SkillBombBarrel) is { } skill)
        {
            Model.HeldItemVisible = false;
            EngineerBomb bomb = _bombs.Obtain();
            bomb.MatchBombSkin(Model);
            bomb.Transform.Position = Position;
            bomb.Damage = skill.ConfigValue * AtkDamage;
            bomb.DamageRange = skill.Values[0];
            bomb.SceneObject.Layer = OvanGameLayer.MyBulletLayer(SceneObject);
        }

        base.BeKilled();
    }
}
