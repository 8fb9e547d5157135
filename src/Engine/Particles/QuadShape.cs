namespace Ovanti.Engine;

/// <summary>A picture in the <see cref="QuadAtlas"/>. Those with a direction point to the top of their quad.</summary>
public enum QuadShape
{
    Glow,
    Disc,
    Shadow,
    Bubble,
    Ring,
    Shockwave,
    Spark,
    Twinkle,
    Star,
    Burst,
    Rays,
    Puff,
    Flame,
    Muzzle,
    Slash,
    Cross,
    Arrow,
    Chip,
    Cracks,
    Scorch,
    RoundSplat,
    WideSplat,
    SpikySplat,
    Tile,
    Frame,

    /// <summary>An even band with soft sides, for lines and trails.</summary>
    Ribbon,

    /// <summary>Two twisting strands that repeat from end to end.</summary>
    Braid,
}
