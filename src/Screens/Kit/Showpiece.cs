namespace Ovanti.Screens;

/// <summary>A large picture of something for sale, which floats in front of turning rays.</summary>
public sealed class Showpiece : Widget
{
    public Image Picture { get; private set; } = null!;

    protected override void Build()
    {
        this.AddRays(680, Color.White.WithAlpha(0.35f));
        Picture = Add<Image>().Bobbing();
    }
}
