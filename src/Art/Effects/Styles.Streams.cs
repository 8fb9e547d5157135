namespace Ovanti.Art;

// The particles that keep coming while they last: motes, flames, thrust and trails.
internal static partial class Styles
{
    /// <summary>Small things that pop up over an area and float away; the caller says how many.</summary>
    public static ParticleStyle Motes(QuadShape shape, float radius, float size, Color color) => new(shape)
    {
        Life = (0.7f, 1.1f),
        Offset = new Vector3(0, 0.2f, 0),
        Spread = 90,
        Radius = (0.35f * radius, radius),
        Rise = (0.9f, 1.6f),
        Size = (0.65f * size, size),
        SizeOverLife = Pulse,
        ColorOverLife = [color],
        Layer = QuadLayer.Front,
    };

    /// <summary>Tongues of fire that lick upward over an area.</summary>
    public static ParticleStyle Flames(float rate, float radius, float size) =>
        Motes(QuadShape.Flame, radius, size, Color.White) with
        {
            Rate = rate,
            Life = (0.45f, 0.7f),
            Rise = (0.5f, 1.1f),
            Stretch = 1.25f,
            SizeOverLife = Billow,
            Angle = (-10, 10),
            ColorOverLife = [Orange, Ember],
            Core = Yellow,
            Layer = QuadLayer.Middle,
        };

    /// <summary>The flickering flame of a nozzle.</summary>
    public static ParticleStyle Thrust(float width, Vector3 direction) => new(QuadShape.Flame)
    {
        Rate = 20,
        Life = 0.06f,
        Axis = direction,
        Spread = (0, 5),
        Size = (0.8f * width, width),
        Stretch = 2,
        ColorOverLife = [Orange],
        Core = WhiteHot,
        Facing = QuadFacing.Launch,
    };

    /// <summary>Puffs left behind by something that moves.</summary>
    public static ParticleStyle SmokeTrail(float rate, float size, float life, params Color[] colors) =>
        Cloud(0, size, colors) with
        {
            Rate = rate,
            Life = (0.7f * life, life),
            Spread = Ball,
            Speed = (0.5f, 1),
            Rise = (0.2f, 0.6f),
            WorldSpace = true,
            Layer = QuadLayer.Back,
        };
}
