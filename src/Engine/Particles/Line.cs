namespace Ovanti.Engine;

/// <summary>A band through a list of points, which always faces the camera.</summary>
public class Line : QuadSource
{
    private StripPoint[] _strip = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in world space rather than the object's own.</summary>
    public bool WorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    public QuadPaint Paint { get; set; } = new(QuadShape.Ribbon);

    /// <summary>How many times the shape repeats from the first point to the last.</summary>
    public float TextureScale { get; set; } = 1;

    /// <summary>How far into the shape the first point lies; lowering it moves the pattern toward the last.</summary>
    public float TextureOffset { get; set; }

    /// <summary>Makes it one straight segment.</summary>
    public void SetEnds(Vector3 start, Vector3 end)
    {
        Points.Clear();
        Points.Add(start);
        Points.Add(end);
    }

    protected internal override void Draw(QuadBatch batch) => Draw(batch, Paint, Color, Width);

    /// <summary>Draws the line in a given look, for a kind that is made of several bands.</summary>
    protected void Draw(QuadBatch batch, in QuadPaint paint, Color color, float width)
    {
        if (_strip.Length < Points.Count)
        {
            _strip = new StripPoint[Points.Capacity];
        }

        float first = TextureOffset - MathF.Floor(TextureOffset);
        for (int i = 0; i < Points.Count; i++)
        {
            Vector3 position = WorldSpace ? Points[i] : Transform.ToWorld(Points[i]);
            _strip[i] = new StripPoint(position, width, color, first + (TextureScale * i / (Points.Count - 1)));
        }

        batch.AddStrip(paint, _strip.AsSpan(0, Points.Count));
    }
}
