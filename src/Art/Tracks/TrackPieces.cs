namespace Ovanti.Art;

/// <summary>What stands on a track and takes part in the game. Each takes its colour from its renderer.</summary>
public static class TrackPieces
{
    public const float GateWidth = 4.4f;
    public const float GateHeight = 2.3f;

    private const float PostX = (GateWidth / 2) - 0.17f;

    private static readonly Paint Enamel = new(Color.White, Gloss: 0.5f, Glow: 0.2f, Team: 1);

    public static Lazy<Mesh> GateFrame { get; } = new(() => new MeshBuilder(0.02f)
        .Pair(Shape.Box(0.3f, GateHeight, 0.3f, 0.08f).At(PostX, GateHeight / 2, 0), Enamel)
        .Pair(Shape.Box(0.34f, 0.3f, 0.7f, 0.08f).At(PostX, 0.15f, 0), Color.White)
        .Pair(Shape.Sphere(0.18f).At(PostX, GateHeight + 0.2f, 0), Paint.Rgb(0xFFD23C, gloss: 0.8f, glow: 0.2f))
        .Add(Shape.Box(GateWidth - 0.06f, 0.24f, 0.36f, 0.08f).At(0, GateHeight - 0.05f, 0), Enamel)
        .Build());

    /// <summary>The sheet of light in a gate, which is densest at the ground.</summary>
    public static Lazy<Mesh> GateVeil { get; } = new(() => new MeshBuilder()
        .Add(
            Shape.Box(2 * PostX, GateHeight, 0.02f).At(0, GateHeight / 2, 0.1f),
            (at, _) => Color.White.WithAlpha(at.Y < GateHeight / 2 ? 0.85f : 0.45f))
        .Build());

    public static Lazy<Mesh> Block { get; } = new(() => new MeshBuilder()
        .Add(Shape.Box(1.1f, 0.23f, 1.1f, 0.06f), Enamel)
        .Build());

    /// <summary>A paving square one unit wide.</summary>
    public static Lazy<Mesh> Square { get; } = new(() => new MeshBuilder(0.005f)
        .Add(Shape.Box(0.94f, 0.1f, 0.94f, 0.04f).At(0, -0.045f, 0), new Paint(Color.White, Team: 1))
        .Build());

    /// <summary>The ring that shows where the crowd is going.</summary>
    public static Lazy<Mesh> Marker { get; } = new(() => new MeshBuilder()
        .Add(Shape.Torus(0.6f, 0.07f).At(0, 0.05f, 0), Enamel)
        .Add(Shape.Cylinder(0.16f, 0.06f).At(0, 0.03f, 0), Enamel)
        .Build());
}
