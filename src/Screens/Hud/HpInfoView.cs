namespace Ovanti.Screens;

/// <summary>One side of an arena fight: its player's name, and a bar of the soldiers it has left.</summary>
public sealed class HpInfoView : Widget
{
    private const float Width = 520;

    private ProgressBar _hpProgress = null!;
    private Image _helmet = null!;
    private Label _nameView = null!;

    public string PlayerName
    {
        set => _nameView.Text = value;
    }

    public void UpdateHp(int current, int maxValue)
    {
        _hpProgress.Label.Text = $"{current}";
        _hpProgress.Value = (float)current / maxValue;
    }

    /// <summary>Takes a side's colour, and turns its helmet to that side's edge of the screen.</summary>
    public HpInfoView Facing(SoldierTag side)
    {
        bool isLeft = side == SoldierTag.Blue;
        _hpProgress.Tone = isLeft ? Tone.Blue : Tone.Red;
        _hpProgress.Bar.FillMode = isLeft ? FillMode.FromLeft : FillMode.FromRight;
        _helmet.At(isLeft ? Anchor.Left : Anchor.Right, 0, 14).Sprite = isLeft ? "icon_helmet_blue" : "icon_helmet_red";
        return this;
    }

    protected override void Build()
    {
        this.Sized(Width + 30, 56);
        _hpProgress = this.AddProgressBar(Tone.Blue, Width, 56);
        _hpProgress.Label.FontSize = Theme.BodySize;
        _hpProgress.Label.Filling();
        _helmet = this.AddImage(null, 120);
        _nameView = this.AddLabel("", 40).NoWiderThan(Width - 80).At(0, 56);
        _nameView.HasTags = false;
    }
}
