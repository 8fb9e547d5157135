namespace Ovanti.Engine;

/// <summary>A band along the way that its object has come in the last moments, which narrows to its tail.</summary>
public sealed class Trail(float seconds, float width) : QuadSource
{
    private const float SegmentsPerSecond = 25;
    private const int FewestSegments = 2;

    private PathRecorder? _path;

    /// <summary>The colour of a bright line down its middle.</summary>
    public Color? Core { get; init; }

    /// <summary>A <see cref="Ramp"/> from the head to the tail.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Forgets the way so far.</summary>
    public void Clear() => _path?.Clear();

    protected internal override void Draw(QuadBatch batch)
    {
        float reach = MathF.Min(seconds, _path!.Reach);
        if (reach <= 0)
        {
            return;
        }

        int segments = Math.Max(FewestSegments, (int)(reach * SegmentsPerSecond));
        Span<StripPoint> points = stackalloc StripPoint[segments + 2];
        for (int i = 0; i <= segments; i++)
        {
            float back = (float)i / segments;
            float across = width * (1 - (back * back));
            points[i + 1] = new StripPoint(_path.PositionAgo(back * reach), across, Ramp.Sample(Colors, back));
        }

        // A short point ahead of the object keeps the head from ending in a blunt edge.
        Vector3 heading = (points[1].Position - points[2].Position).Normalized;
        points[0] = points[1] with { Position = points[1].Position + (heading * width * 0.7f), Width = 0.3f * width };
        batch.AddBand(points, Core);
    }

    protected override void OnCreate() => _path = SceneObject.Add(new PathRecorder(seconds));
}
