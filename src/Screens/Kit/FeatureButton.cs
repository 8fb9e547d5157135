namespace Ovanti.Screens;

/// <summary>The way into a feature: a tile with a large icon, a title across its foot and a hidden badge.</summary>
public class FeatureButton : QButton
{
    public Image Picture { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    public Image Badge { get; private set; } = null!;

    protected override void Build()
    {
        base.Build();
        this.Sized(156);
        Tone = Tone.Blue;
        Picture = Body.Add<Image>().Filling(left: 14, top: 4, right: 14, bottom: 34);
        Box tag = Body.AddBox(Theme.Tag).FillingWidth(46, margin: -12).At(Anchor.Bottom, 0, 16);
        Title = tag.AddLabel("", Theme.SmallSize).Filling(margin: 6);
        Title.Wraps = false;
        Badge = Body.AddBadge().Hidden();
    }
}
