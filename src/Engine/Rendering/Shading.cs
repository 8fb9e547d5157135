namespace Ovanti.Engine;

/// <summary>How a mesh meets the light and what lies behind it.</summary>
public enum Shading
{
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>In its own colours, blended by their alpha.</summary>
    Transparent,

    Additive,
}
