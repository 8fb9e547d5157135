namespace Ovanti.Screens;

/// <summary>The frame of a popup: a panel with a ribbon across its top edge and a close button.</summary>
/// <remarks>The ribbon covers the top 80 units, and needs a panel at least 860 wide.</remarks>
public sealed class Dialog : Box
{
    public Ribbon Ribbon { get; private set; } = null!;

    public Label Title => Ribbon.Title;

    public QButton CloseButton { get; private set; } = null!;

    protected override void Build()
    {
        Style = Theme.Panel;
        BlocksPointer = true;
        Ribbon = this.AddRibbon(Tone.Blue, "").At(Anchor.Top, 0, -12);
        CloseButton = this.AddCloseButton(null);
    }
}
