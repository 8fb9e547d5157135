namespace Ovanti.Screens;

/// <summary>A milestone on a bar: it shows the points it needs, and turns into a claim button when reached.</summary>
public sealed class CasinoMilestoneView : QButton
{
    private Widget _fx = null!;
    private Label _milestoneView = null!;
    private Image _claimedMark = null!;

    public void SetData(int milestone, bool reached, bool claimed)
    {
        Interactable = _fx.Visible = reached && !claimed;
        Tone = Interactable ? Tone.Green : Tone.Purple;
        _milestoneView.Text = Interactable ? "CLAIM" : $"{milestone}";
        _claimedMark.Visible = claimed;
        Body.IsGray = false;
    }

    protected override void Build()
    {
        _fx = this.AddRays(320, Theme.GoldText);
        base.Build();
        this.Sized(164, 156);
        Body.AddImage("i_gempack1", 108).At(0, 22);
        _milestoneView = Body.AddLabel("", Theme.BodySize).At(Anchor.Bottom, 0, 36);
        _claimedMark = this.AddImage("icon_claimed", 92).At(0, 22);
    }
}
