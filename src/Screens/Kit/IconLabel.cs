namespace Ovanti.Screens;

/// <summary>An icon with a text after it, such as an amount of gold.</summary>
public sealed class IconLabel : Widget
{
    private Stack _row = null!;

    public Image Icon { get; private set; } = null!;

    public Label Label { get; private set; } = null!;

    protected override void Build()
    {
        _row = this.AddRow(spacing: 10);
        Icon = _row.Add<Image>();
        Label = _row.Add<Label>();
    }

    protected override void Arrange() => Size = _row.Size;
}
