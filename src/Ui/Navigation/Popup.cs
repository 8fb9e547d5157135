namespace Ovanti.Ui;

/// <summary>A sheet that springs in over the dimmed screen and keeps the pointer from everything under it.</summary>
public abstract class Popup : Sheet
{
    private const float ArrivalScale = 0.7f;

    /// <summary>What darkens all that lies behind a popup.</summary>
    public static readonly BoxStyle DimmerStyle = new(Color.Rgb(0x080C1C, 0.72f));

    /// <summary>The dark layer behind the content.</summary>
    protected Box Dimmer { get; private set; } = null!;

    /// <summary>The part that springs in. It fills the window, and holds all that the popup shows.</summary>
    protected Widget Content { get; private set; } = null!;

    public override void OnBack() => Hide();

    /// <summary>Adds the popup's parts to <see cref="Content"/>.</summary>
    protected abstract void BuildContent();

    protected sealed override void Build()
    {
        Dimmer = this.AddBox(DimmerStyle).Filling().Blocking().Named(nameof(Dimmer));
        Content = AddGroup(nameof(Content)).Filling();
        BuildContent();
    }

    protected override void Pose(float presence)
    {
        base.Pose(presence);
        Content.Scale = float.Lerp(ArrivalScale, 1, Ease.OutBack(presence));
    }
}
