namespace Ovanti.Engine;

/// <summary>A rectangle on the ground, in x and z.</summary>
public readonly record struct FieldBounds(Vector2 Min, Vector2 Max)
{
    public static readonly FieldBounds Endless = new(new Vector2(float.MinValue), new Vector2(float.MaxValue));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>Where a move ends: nothing crosses the edge, and what was put outside gets no farther out.</summary>
    public Vector3 Confine(Vector3 from, Vector3 to)
    {
        Vector2 end = Vector2.Clamp(to.Ground, Vector2.Min(Min, from.Ground), Vector2.Max(Max, from.Ground));
        return new Vector3(end.X, to.Y, end.Y);
    }
}
