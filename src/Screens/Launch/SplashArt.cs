namespace Ovanti.Screens;

/// <summary>The picture and logo that cover the window whenever the game is loading.</summary>
public sealed class SplashArt : Image
{
    protected override void Build()
    {
        (Sprite, Fit) = ("splash", ImageFit.Cover);
        this.Filling().Blocking().AddImage("logo", 800, 320).Docked(Anchor.Top, 0, -24);
    }
}
