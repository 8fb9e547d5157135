namespace Ovanti.Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum QuadFacing
{
    Camera,

    /// <summary>Seen from the side, with its top leading the way.</summary>
    Travel,

    /// <summary>Seen from the side, standing on its bottom edge and pointing the way it was launched.</summary>
    Launch,

    /// <summary>Level, at the particle's own height.</summary>
    Level,

    /// <summary>Level, on the field under the emitter; an emitter high in the air leaves nothing there.</summary>
    Ground,
}
