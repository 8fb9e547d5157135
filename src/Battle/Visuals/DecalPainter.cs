/*
 * Paints short-lived splats: each drop takes a decal from a randomly picked pool, gets a random
 * size, turn and fade time, and goes to the fade kept for that decal. The fade lowers its alpha
 * and finally deactivates its object. OnCreate must run before any painting, since it fills the
 * pools and lets Instance find the painter.
 */
namespace Ovanti.Battle;

/// <summary>Leaves splats of paint on the ground, which fade away.</summary>
public sealed class DecalPainter(IReadOnlyList<Prefab<Decal>> decals) : Component
{
    private const float MinScale = 0.75f;
    private const float MaxScale = 3;

    /// <summary>
    /// One fade per decal obtained, so a decal that comes round again restarts its own tween.
    /// </summary>
    private readonly Dictionary<Decal, Fade> _fades = [];
    private SimplePool<Decal>[] _pools = [];

    public static DecalPainter? Instance => World.Current.Find<DecalPainter>();

    public void Paint(Vector3 location, Color color, int drops, float scaleBonus)
    {
        for (int i = 0; i < drops; i++)
        {
            // The painter's own height replaces the point's, however high the hit was.
            PaintDecal(location with { Y = Transform.Position.Y }, color, scaleBonus);
        }
    }

    public void PaintDecal(Vector3 location, Color color, float scaleBonus)
    {
        RandomSource random = World.CosmeticRandom;
        Decal decal = random.Pick(_pools).Obtain();
        decal.Transform.Position = location;
        decal.Transform.LocalScale = new Vector3(random.Range(MinScale, MaxScale) * scaleBonus);
        decal.Transform.LocalRotation = Rotations.Yaw(random.Range(0, 359));
        decal.Color = color;
        float fadeSeconds = random.Range(2, 3.25f);
        if (!_fades.TryGetValue(decal, out Fade? fade))
        {
            _fades.Add(decal, fade = new Fade(decal));
        }

        // With the delay, a splat lasts from 0.5 + 2 = 2.5 to 1.25 + 3.25 = 4.5 seconds.
        fade.Start(color, fadeSeconds, delay: random.Range(0.5f, 1.25f));
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        _pools = [.. decals.Select(decal => new SimplePool<Decal>(decal, SceneObject, 0))];
    }

    protected override void OnDestroy() => World.Withdraw(this);

    /// <summary>Fades one decal from the colour it was painted, then puts it away.</summary>
    private sealed class Fade
    {
        private readonly Decal _decal;
        private readonly Tween _tween;
        private readonly Action _putAway;
        private Color _color;

        public Fade(Decal decal)
        {
            _decal = decal;
            _tween = Tween.Kept(decal.SceneObject, Apply);
            _putAway = () => decal.SceneObject.SetActive(false);
        }

        public void Start(Color color, float seconds, float delay)
        {
            _color = color;
            _tween.Restart(seconds).WithDelay(delay).OnComplete(_putAway);
        }

        /// <summary>
        /// Scales the painted alpha, so translucent paint starts translucent: 0.8 at a quarter
        /// faded gives 0.6.
        /// </summary>
        private void Apply(float faded) => _decal.Color = _color.WithAlpha(_color.A * (1 - faded));
    }
}
