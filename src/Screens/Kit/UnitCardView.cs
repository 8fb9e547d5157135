namespace Ovanti.Screens;

/// <summary>A unit's portrait with its level across the foot.</summary>
public sealed class UnitCardView : RarityTile
{
    private Label _levelView = null!;

    public int UnitId { get; private set; }

    /// <param name="isRed">Whether the unit is the enemy's.</param>
    public void SetData(int unitId, int level, bool isRed = false)
    {
        UnitId = unitId;
        SetUnit(unitId, level, isRed);
        _levelView.Text = $"LV. {level}";
    }

    protected override void Build()
    {
        base.Build();
        Pill tag = this.AddPill(null, "", 128, 48).At(Anchor.Bottom, 0, 8);
        tag.Style = Theme.Tag;
        _levelView = tag.Label;
    }
}
