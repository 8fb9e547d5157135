namespace Ovanti.Screens;

/// <summary>One of a two-state button's looks. What it leaves unsaid of the icon and caption stays as it is.</summary>
public sealed record ToggleLook(Tone Tone, Sprite? Icon = null, string Text = "")
{
    public float? TextSize { get; init; }

    public Color TextColor { get; init; } = Color.White;
}
