/*
 * Draws one day of the gift week as a stack of layers that Build creates once and the properties
 * then switch on, off or refill. Highlighted and claimed have no fields of their own, since their
 * getters read whether a layer is visible. Build must therefore have run before a property is
 * used, and before MakeGrand, which reshapes the same layers for the large slot.
 */
namespace Ovanti.Screens;

/// <summary>One day of the daily gift: wrapped while it lies ahead, lit while it is due, ticked once taken.</summary>
public sealed class DailyGiftSlot : Widget
{
    private const float NormalSide = 182;
    private const float HighlightedSide = 200;

    private static readonly BoxStyle HighlightStyle = Theme.Bar(Tone.Gold) with { Radius = 36, Gloss = 0 };
    private static readonly BoxStyle ClaimedStyle = new(Theme.Ink.WithAlpha(0.55f)) { Radius = 28 };

    private Widget _fxCurrent = null!;
    private Box _highlightView = null!;
    private RarityTile _frameView = null!;
    private Image _wrapping = null!;
    private Pill _valueView = null!;
    private Box _claimMark = null!;
    /// <summary>
    /// Set by MakeGrand alone; it stops the highlight from resizing the slot.
    /// </summary>
    private bool _isGrand;

    /// <summary>The gift on show; null keeps it wrapped.</summary>
    public GameReward? Data
    {
        get;
        set
        {
            field = value;
            _wrapping.Visible = value is null;
            // A wrapped day gets rarity 0, so its frame gives nothing away; a chest gets 0 as
            // well, whatever its own rarity.
            _frameView.SetRarity(value is null or { IsChest: true } ? 0 : value.Rarity);
            // Gems and gold take a fixed picture by currency. Any other gift shows its own, and
            // null clears the sprite.
            _frameView.IconView.Sprite = value?.PaidIn switch
            {
                Currency.Gem => "i_gem3",
                Currency.Gold => "i_coin3",
                _ => value?.Picture,
            };
        }
    }

    public string Text
    {
        get => _valueView.Label.Text;
        set => _valueView.Label.Text = value;
    }

    public bool IsHighlighted
    {
        get => _highlightView.Visible;
        set
        {
            _highlightView.Visible = _fxCurrent.Visible = value;
            // A plain slot grows from 182 to 200 while lit and shrinks back after. The grand one
            // is given its present size again, so the width and height from MakeGrand survive.
            Size = _isGrand ? Size : new Vector2(value ? HighlightedSide : NormalSide);
        }
    }

    public bool IsClaimed
    {
        get => _claimMark.Visible;
        set => _claimMark.Visible = value;
    }

    /// <summary>Makes this the large slot that ends the week.</summary>
    internal void MakeGrand(float width, float height)
    {
        _isGrand = true;
        this.Sized(width, height);
        Box stage = _frameView.AddBox(Theme.Card(Tone.Purple) with { Radius = 20, Lip = 0, Shadow = 0 }).Filling(10);
        stage.AddRays(height * 1.2f, Color.White).At(0, 20);
        // For a height of 490 the rays are sized 588, more than the stage, so they are cut at its
        // edge.
        stage.ClipsChildren = true;
        // The stage joined the frame after the icon did, so the icon has to be brought forward
        // again.
        _frameView.IconView.Filling(margin: 36).At(0, 20).Bobbing().BringToFront();
        _valueView.Sized(240, 72).At(Anchor.Bottom, 0, 70).Label.FontSize = Theme.HeadingSize;
    }

    protected override void Build()
    {
        this.Sized(NormalSide);
        _fxCurrent = this.AddRays(400, Theme.GoldText).At(0, 20);
        _highlightView = this.AddBox(HighlightStyle).Filling(margin: -9).Blinking(faintest: 0.75f);
        _frameView = Add<RarityTile>().Filling();
        _wrapping = this.AddImage("icon_gift", 104).At(0, 16);
        _valueView = this.AddPill(null, "", 160, 44).At(Anchor.Bottom, 0, 28);
        _claimMark = this.AddBox(ClaimedStyle).Filling();
        _claimMark.AddImage("icon_claimed", 116);
    }
}
