namespace Ovanti.Screens;

/// <summary>Names the unit in the player's hand, and goes with it from square to square.</summary>
public sealed class UnitInfoTooltip : UnitPanel
{
    private const float Height = 2.5f;
    private const float GlideSeconds = 0.12f;

    public void ShowOver(UnitSlotPlacement square)
    {
        SetData(square);
        this.StopTweens();
        (Position, Visible) = (PointOver(square, Height), true);
        this.PopIn(seconds: 0.18f);
    }

    public void MoveOver(UnitSlotPlacement square) => this.TweenPosition(PointOver(square, Height), GlideSeconds);
}
