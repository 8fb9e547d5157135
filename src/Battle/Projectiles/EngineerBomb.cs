/*
 * Lights a two-second fuse whenever the barrel is enabled; when it runs out, Explode hides the
 * barrel, hurts the area and shows the blast.
 */
namespace Ovanti.Battle;

/// <summary>A fallen engineer's barrel, which blows up after a short fuse. Its children are its skins.</summary>
public sealed class EngineerBomb : Component
{
    private const float FuseSeconds = 2;

    private readonly EffectSource _explosion = EffectSource.Explosion(Effects.BigExplosion);
    private Routine? _countDown;

    public float Damage { get; set; }

    public float DamageRange { get; set; }

    /// <summary>Looks like the barrel that an engineer carries.</summary>
    public void MatchBombSkin(UnitModel engineer)
    {
        IReadOnlyList<SceneObject> skins = SceneObject.Children;
        // Integer division spreads the levels over the skins: with 3 skins and a top level of 9,
        // levels 1 to 3 show skin 0 and level 4 shows skin 1.
        int shown = (engineer.Level - 1) * skins.Count / UnitModels.TopLevel;
        for (int i = 0; i < skins.Count; i++)
        {
            skins[i].SetActive(i == shown);
            skins[i].Get<MeshRenderer>().TeamColor = engineer.TeamColor;
        }
    }

    public void Explode()
    {
        SceneObject.SetActive(false);
        Area.Around(Transform.Position, DamageRange, OvanGameLayer.GetTargetMask(SceneObject)).Blast(Damage);
        _explosion.ShowLow(Transform.Position);
        ManagerAudio.Sound(SoundData.Key.BombExp);
    }

    /// <summary>
    /// The routine is made once and restarted, so a reused barrel gets its whole fuse again.
    /// </summary>
    protected override void OnEnable() => (_countDown ??= KeepRoutine(CountDown)).Restart();

    private Wait? CountDown(int step)
    {
        if (step == 0)
        {
            return Wait.Seconds(FuseSeconds);
        }

        Explode();
        return null;
    }
}
