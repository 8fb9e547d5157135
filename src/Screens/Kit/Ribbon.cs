/*
 * Picks its picture from the tone in lower case, so Tone.Gold shows "ribbon_gold", and each tone
 * used needs such a sprite.
 */
namespace Ovanti.Screens;

/// <summary>A banner with a title.</summary>
public sealed class Ribbon : Image
{
    public Label Title { get; private set; } = null!;

    public Tone Tone
    {
        set => Sprite = "ribbon_" + value.ToString().ToLowerInvariant();
    }

    protected override void Build()
    {
        this.Sized(720, 160);
        Title = this.AddLabel("", 58).Sized(480, 76).At(0, 16);
        Title.Wraps = false;
    }
}
