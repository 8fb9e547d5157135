namespace Ovanti.Engine;

/// <summary>The order in which quads are blended, which spares sorting them by depth.</summary>
public enum QuadLayer
{
    /// <summary>Markings that belong to the ground itself.</summary>
    Floor,

    /// <summary>Paint, scorches and rings that lie on the ground.</summary>
    Ground,
    Shadow,
    Back,
    Middle,
    Front,
}
