/*
 * Shows the balance between two armies as a blue and a red bar that meet under a sliding icon.
 * UpdateHp sets the counts at once and stores the target in LeftShare; OnStep then glides the
 * drawn bar towards it through ShowShare, which keeps both bars and the icon in line.
 */
namespace Ovanti.Screens;

/// <summary>The tug of war: one bar that the two armies share by the soldiers they have left.</summary>
public sealed class BattleInfoView : Widget, IStepped
{
    private const float Width = 860;
    private const float GlideRate = 9;

    private ProgressBar _bar = null!;
    private Box _rightProgress = null!;
    private Image _front = null!;
    private Label _leftQuantityView = null!;
    private Label _rightQuantityView = null!;

    /// <summary>The part of the bar that is blue, once it has come to rest.</summary>
    public float LeftShare { get; private set; } = 0.5f;

    public void UpdateHp(int left, int right)
    {
        (_leftQuantityView.Text, _rightQuantityView.Text) = ($"{left}", $"{right}");
        // With 30 against 10 the share is 0.75. Testing left first also avoids dividing 0 by 0
        // when both armies are gone.
        LeftShare = left <= 0 ? 0 : (float)left / (left + right);
    }

    /// <summary>
    /// Covers a part of the remaining gap each step, about 15% at 60 steps a second, so the bar
    /// slows as it nears its target.
    /// </summary>
    void IStepped.OnStep(float deltaTime) => ShowShare(float.Lerp(_bar.Value, LeftShare, GlideRate * deltaTime));

    protected override void Build()
    {
        _bar = this.AddProgressBar(Tone.Blue, Width, 56);
        _rightProgress = _bar.AddBox(Theme.Bar(Tone.Red)).Filling(margin: 5);
        _rightProgress.FillMode = FillMode.FromRight;
        _front = this.AddImage("icon_fight", 88);
        _leftQuantityView = AddArmy("icon_helmet_blue", side: -1);
        _rightQuantityView = AddArmy("icon_helmet_red", side: 1);
        ShowShare(LeftShare);
    }

    private Label AddArmy(Sprite helmet, int side)
    {
        // The side is -1 or 1, which puts the armies at -460 and 460, 30 beyond the bar's ends.
        Widget army = AddGroup().At(side * ((Width / 2) + 30), 0);
        army.AddImage(helmet, 132).At(0, 22);
        Pill count = army.AddPill(null, "", 112, 60).At(0, -48);
        count.Style = Theme.Tag;
        return count.Label;
    }

    private void ShowShare(float share)
    {
        (_bar.Value, _rightProgress.Fill) = (share, 1 - share);
        // The icon sits where the colours meet: a share of 0.5 is the middle, and 0.75 is 215 to
        // the right.
        _front.At((share - 0.5f) * Width, 0);
    }
}
