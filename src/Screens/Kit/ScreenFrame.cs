namespace Ovanti.Screens;

/// <summary>The frame of a full screen: a backdrop, a header along the top, and the body that is left.</summary>
public sealed class ScreenFrame : Widget
{
    private const float HeaderHeight = 132;
    private const float BodyHeight = 900;

    /// <summary>The gap that a body that grows keeps under the header and above the window's foot.</summary>
    private const float BodyMargin = (1080 - HeaderHeight - BodyHeight) / 2;

    /// <summary>The gap at its sides, so that it keeps its 16:9 width in the narrowest window, at 4:3.</summary>
    private const float BodySideMargin = 8;

    private static readonly BoxStyle HeaderStyle = Theme.Panel with { Radius = 0, Bevel = 0, Lip = 8, Shadow = 8 };

    /// <summary>1720 x 900 at every window shape, centred under the header, unless it <see cref="Grow"/>s. The
    /// screen's own parts go here.</summary>
    public Widget Body { get; private set; } = null!;

    public QButton BackButton { get; private set; } = null!;

    public Image Icon { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    /// <summary>The gold and gem counters.</summary>
    public Stack Purse { get; private set; } = null!;

    protected override void Build()
    {
        this.Filling().AddBackdrop();
        Body = AddGroup(nameof(Body)).Sized(UserInterface.SafeSize.X, BodyHeight).At(0, -HeaderHeight / 2);

        // The bar overhangs the window, so that its outline shows along the bottom alone.
        this.AddBox(HeaderStyle).FillingWidth(HeaderHeight + 10, margin: -10).Docked(Anchor.Top, 0, 10).Blocking();
        BackButton = this.AddBackButton(null);
        Icon = this.AddImage(null, 96).At(Anchor.TopLeft, 244, -60);
        Title = this.AddLabel("", Theme.TitleSize).NoWiderThan(700).Pivoted(Anchor.Left).At(Anchor.TopLeft, 308, -60);
        Purse = this.AddPurse();
    }

    /// <summary>Lets the body take the whole room under the header: taller in a squarer window, and in a wider one
    /// as wide as <paramref name="maxWidth"/>. It is never smaller than at 16:9.</summary>
    public void Grow(float maxWidth = 1720)
    {
        Body.Filling(BodySideMargin, HeaderHeight + BodyMargin, BodySideMargin, BodyMargin).AtMost(maxWidth);
    }
}
