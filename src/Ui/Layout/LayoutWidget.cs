namespace Ovanti.Ui;

/// <summary>A widget that gives each visible child its place, and takes the size of them all.</summary>
public abstract class LayoutWidget : Widget
{
    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The margin round all the children.</summary>
    public float Padding { get; set; }
}
