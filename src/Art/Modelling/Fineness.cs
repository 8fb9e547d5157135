namespace Ovanti.Art;

/// <summary>How finely a form is cut into triangles.</summary>
/// <param name="Tolerance">How far a flat facet may stray from the true curve.</param>
/// <param name="FewestSides">The least number of sides round a full circle.</param>
/// <param name="MostSides">The greatest.</param>
internal readonly record struct Fineness(float Tolerance, int FewestSides, int MostSides)
{
    public int SidesFor(float radius) =>
        Math.Clamp((int)MathF.Round(MathF.PI * MathF.Sqrt(radius / (2 * Tolerance))), FewestSides, MostSides);

    /// <summary>Whether a rounding or a bevel of this size is worth its triangles.</summary>
    public bool Shows(float detail) => detail >= 3 * Tolerance;
}
