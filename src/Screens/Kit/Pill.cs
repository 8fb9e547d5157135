namespace Ovanti.Screens;

/// <summary>A dark lozenge with a short text, and an optional icon that overhangs its left end.</summary>
public class Pill : Box
{
    public Image Icon { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    protected override void Build()
    {
        Style = Theme.Pill;
        Label = Add<Label>().Filling();
        Label.Wraps = false;
        Icon = Add<Image>();
    }

    protected override void Arrange()
    {
        float height = Size.Y;
        Icon.Sized(MathF.Round(height * 1.3f)).At(Anchor.Left, height * 0.3f);
        Label.Filling(left: height * (Icon.Sprite is null ? 0.3f : 1), top: 0, right: height * 0.3f, bottom: 0);
    }
}
