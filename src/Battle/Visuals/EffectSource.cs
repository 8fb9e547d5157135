namespace Ovanti.Battle;

/// <summary>Shows pooled copies of one effect, each for a fixed time.</summary>
public sealed class EffectSource(Prefab effect, float seconds, int preload = 0)
{
    /// <summary>How far above the ground the middle of a blast is shown.</summary>
    public const float BlastHeight = 0.5f;

    private const float ExplosionSeconds = 2.5f;
    private const float MuzzleSeconds = 0.5f;

    private readonly PoolSource<TimedObject> _source = new(World.Current.State<TimedPrefabs>().Of(effect), preload);

    public static EffectSource Explosion(Prefab effect, int preload = 0) => new(effect, ExplosionSeconds, preload);

    public static EffectSource Muzzle(Prefab effect) => new(effect, MuzzleSeconds);

    /// <inheritdoc cref="PoolSource{T}.Load"/>
    public void Load() => _source.Load();

    public Transform Show(Vector3 position) => Show(position, Quaternion.Identity);

    public Transform Show(Vector3 position, Quaternion rotation)
    {
        TimedObject shown = _source.Obtain();
        shown.Transform.Position = position;
        shown.Transform.Rotation = rotation;
        shown.HideAfter(seconds);
        return shown.Transform;
    }

    /// <summary>Shows it at a fixed height over the ground, whatever the height of the point.</summary>
    public void ShowLow(Vector3 point, float height = BlastHeight) => Show(point with { Y = height });

    /// <summary>Pools go by prefab, so every source of one effect must hand in the same one.</summary>
    private sealed class TimedPrefabs
    {
        private readonly Dictionary<Prefab, Prefab<TimedObject>> _prefabs = [];

        public Prefab<TimedObject> Of(Prefab look)
        {
            _prefabs.TryAdd(look, () => look().Add<TimedObject>());
            return _prefabs[look];
        }
    }
}
