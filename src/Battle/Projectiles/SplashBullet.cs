namespace Ovanti.Battle;

/// <summary>A projectile that bursts on whatever it touches.</summary>
public abstract class SplashBullet(EffectSource burst) : UnitBullet
{
    public float DamageRange { get; set; }

    /// <summary>Whether a booster dropped it, which makes its blast shake the camera.</summary>
    public bool IsBooster { get; set; }

    protected EffectSource Burst => burst;

    /// <summary>Makes its first effects ahead of their use.</summary>
    public virtual void LoadFx() => burst.Load();

    private protected void Explode(Area area)
    {
        Hide();
        area.Blast(Damage);
        ManagerAudio.Sound(SoundData.Key.BombExp);
        if (IsBooster)
        {
            Camera.Main?.SceneObject.Find<CameraShake>()?.Shake();
        }
    }
}
