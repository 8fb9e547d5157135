namespace Ovanti.Ui;

/// <summary>How a sprite takes up a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits inside, in proportion.</summary>
    Contain,

    /// <summary>As small as covers it, in proportion; the excess is cut off.</summary>
    Cover,
    Stretch,

    /// <summary>Repeated at its natural size.</summary>
    Tile,
}
