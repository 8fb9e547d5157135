namespace Ovanti.Art;

/// <summary>A map being composed: its ground, its lamps and where its props stand.</summary>
internal sealed partial class Scenery
{
    /// <summary>Turns a prop's front, +z, toward the cameras.</summary>
    public const float FacingYaw = 90;

    private const float ToneSpread = 0.06f;

    private readonly SceneLighting _lighting;
    private readonly List<Placement> _placements = [];
    private readonly List<(Vector3 Center, float Radius)> _footprints = [];
    private readonly List<Region> _reserved = [];
    private readonly RandomSource _random = new(1);

    public Scenery(SceneLighting lighting)
    {
        _lighting = lighting;
        Light = new BakedLight(lighting);
        Ground = new Ground(Light);
    }

    public BakedLight Light { get; }

    public Ground Ground { get; }

    /// <summary>Keeps whatever is scattered from now on out of a region.</summary>
    public void Reserve(Region region) => _reserved.Add(region);

    /// <summary>Stands a prop at a point, turned by some degrees from facing the cameras.</summary>
    /// <param name="tint">The colour that the prop's team-coloured paint takes.</param>
    public Scenery Place(Prop prop, float x, float z, float yaw = 0, float scale = 1, Color? tint = null, float y = 0)
    {
        Matrix4x4 matrix = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(FacingYaw + yaw))
            * Matrix4x4.CreateTranslation(x, y, z);
        float tone = 1 - _random.Range(0, ToneSpread);
        _placements.Add(new Placement(prop, matrix, tint ?? Color.White, tone));
        if (prop.Radius > 0)
        {
            _footprints.Add((new Vector3(x, 0, z), prop.Radius * scale));
        }

        return this;
    }

    /// <summary>Stands copies of a prop end to end along a line, each facing to the right of the way it runs.</summary>
    public Scenery Row(Prop prop, (float X, float Z) from, (float X, float Z) to, int count, Color? tint = null)
    {
        float yaw = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Z - from.Z));
        for (int i = 0; i < count; i++)
        {
            float along = (i + 0.5f) / count;
            Place(prop, float.Lerp(from.X, to.X, along), float.Lerp(from.Z, to.Z, along), yaw, tint: tint);
        }

        return this;
    }

    /// <summary>One copy of a prop; its tone darkens it a little, so that no two are quite alike.</summary>
    private sealed record Placement(Prop Prop, Matrix4x4 Matrix, Color Tint, float Tone);
}
