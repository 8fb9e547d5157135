namespace Ovanti.Screens;

/// <summary>A bar in a dark groove, with room for a text over it.</summary>
public sealed class ProgressBar : Box
{
    private static readonly BoxStyle Groove =
        Theme.Well with { Radius = float.PositiveInfinity, Outline = 4, OutlineColor = Theme.Panel.OutlineColor };

    /// <summary>The bright part. Its fill mode says from which end it grows.</summary>
    public Box Bar { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }

    public Tone Tone
    {
        set => Bar.Style = Theme.Bar(value);
    }

    protected override void Build()
    {
        Style = Groove;
        Bar = Add<Box>().Filling(margin: 5);
        Label = this.AddLabel("", Theme.SmallSize).FillingWidth(40, margin: 12);
        Label.Wraps = false;
    }
}
