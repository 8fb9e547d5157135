namespace Ovanti.Screens;

/// <summary>A developer's corner of the battle HUD, which the HUD keeps hidden.</summary>
public sealed class GamePlayCheatView : Widget
{
    private Label _blueStrengthView = null!;
    private Label _redStrengthView = null!;

    /// <summary>Clears the label of each side that has any strength.</summary>
    public void UpdateStrength(int left, int right)
    {
        _blueStrengthView.Text = left > 0 ? "" : _blueStrengthView.Text;
        _redStrengthView.Text = right > 0 ? "" : _redStrengthView.Text;
    }

    protected override void Build()
    {
        Stack row = this.Filling().AddRow(spacing: 24).Docked(Anchor.BottomRight, -32, 32);
        _blueStrengthView = row.AddLabel("0", Theme.BodySize).Colored(Theme.ColorOf(Tone.Blue));
        row.AddIconButton("Freeze", Tone.Purple, "icon_pause", OnClickPause);
        _redStrengthView = row.AddLabel("0", Theme.BodySize).Colored(Theme.RedText);
    }

    private void OnClickPause() => World.Clock.TimeScale = 1 - World.Clock.TimeScale;
}
