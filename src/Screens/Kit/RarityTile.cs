namespace Ovanti.Screens;

/// <summary>A picture in a frame of a rarity's colours: the body of every unit card and reward tile.</summary>
public class RarityTile : Box
{
    private const float FrameWidth = 13;

    private Box _rarityBackground = null!;

    public Image IconView { get; private set; } = null!;

    public void SetRarity(int rarity)
    {
        Color background = AssetCollection.RarityBackground(rarity);
        Style = Theme.Card(AssetCollection.RarityFrame(rarity)) with { Radius = 28, Lip = 0, Shadow = 6 };
        _rarityBackground.Style = new BoxStyle(background.Darker(0.25f), background.Lighter(0.25f))
        {
            Radius = 28 - FrameWidth + 2,
            Bevel = -0.25f,
        };
    }

    /// <summary>Shows a unit kind's portrait at a level, in the colours of its rarity.</summary>
    public void SetUnit(int unitId, int level, bool isRed = false)
    {
        SetRarity(LogicGeneral.GetCard(unitId)?.Rarity ?? 1);
        IconView.Sprite = AssetCollection.Instance.GetUnitIcon(unitId, level, isRed);
    }

    protected override void Build()
    {
        this.Sized(184);
        _rarityBackground = Add<Box>().Filling(FrameWidth);
        IconView = Add<Image>().Filling(FrameWidth);
    }
}
