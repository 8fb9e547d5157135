namespace Ovanti.Screens;

/// <summary>A centred row of stars, one for each level of a unit. Scale it to make it larger or smaller.</summary>
public sealed class UnitStarView : Widget
{
    private const float StarSide = 44;

    private WidgetPool<Image> _pool = null!;

    public void SetStar(int star)
    {
        _pool.FreeAll();
        for (int i = 0; i < star; i++)
        {
            _pool.Obtain();
        }
    }

    protected override void Build()
    {
        Stack row = this.Sized(StarSide).AddRow(spacing: -12);
        _pool = new WidgetPool<Image>(() => row.AddImage("star", StarSide));
    }
}
