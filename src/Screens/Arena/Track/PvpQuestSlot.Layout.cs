/*
 * Builds every widget that a slot may need, whatever its lane or state, so that SetData can reuse
 * a pooled slot by switching parts on and off. SetData relies on these fields, so Build has to
 * come first.
 */
namespace Ovanti.Screens;

public sealed partial class PvpQuestSlot
{
    /// <summary>
    /// Serves twice: EventQuests sets its lanes this far from the line, and the bubble sits this
    /// far above the slot's centre, which brings a free slot's number back onto the line.
    /// </summary>
    internal const float DistanceFromLine = 166;
    internal const float Side = 176;

    private static readonly Color ClaimedTint = Color.Rgb(0x8C96B0);

    private Widget _holyFx = null!;
    private Widget _highlight = null!;
    private RarityTile _tile = null!;
    private Image _battlePassLock = null!;
    private Image _claimedMark = null!;
    private Widget _focusArrow = null!;
    private Image _bubble = null!;
    private Label _slotNumber = null!;

    public QButton Button { get; private set; } = null!;

    protected override void Build()
    {
        _holyFx = this.AddRays(290, Color.White);
        // 22 wider than the button, so a gold rim of 11 shows on each side.
        _highlight = this.AddBox(Theme.Bar(Tone.Gold) with { Radius = 40 }).Sized(Side + 22).Pulsing(0.06f);
        _bubble = this.AddImage(null, 76).At(0, DistanceFromLine);
        _slotNumber = _bubble.AddLabel("", 34);
        Button = this.AddBareButton("Slot", null).Sized(Side);
        _tile = Button.Body.Add<RarityTile>().Filling();
        _battlePassLock = Button.Body.AddImage("icon_lock", 68).At(Anchor.TopRight, -12, -12);
        _claimedMark = Button.Body.AddImage("icon_claimed", 96).At(Anchor.BottomRight, -28, 28);
        _focusArrow = Button.Body.AddBox(Theme.Button(Tone.Green) with { Radius = 20, Lip = 6 })
            .Sized(164, 60).At(Anchor.Bottom, 0, 0).Pulsing(0.08f);
        _focusArrow.AddLabel("CLAIM", 34).At(0, 3);
    }
}
