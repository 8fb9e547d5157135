namespace Ovanti.Screens;

/// <summary>A row of a ranked list: a place, a name and an amount, on a plate in the colour of that place.</summary>
public abstract class RankRow : Box
{
    internal const float Height = 88;
    internal const float Gap = 10;

    private const float Width = 972;
    private const int OwnColor = 5;

    private static readonly IReadOnlyList<Sprite> Medals = ["medal_1", "medal_2", "medal_3"];

    // Gold, silver and bronze, the two that alternate below them, and the player's own.
    private static readonly IReadOnlyList<BoxStyle> Frames =
    [
        .. new uint[] { 0xE8A317, 0x8FA3C8, 0xC4713A, 0x425C96, 0x384E82, 0x2FA845 }
            .Select(rgb => Theme.Card(Color.Rgb(rgb)) with { Radius = 24, Outline = 4, Lip = 6, Shadow = 3 }),
    ];

    private Image _medal = null!;

    public Label Rank { get; private set; } = null!;

    public Label Title { get; private set; } = null!;

    public Pill Amount { get; private set; } = null!;

    protected override void Build()
    {
        this.Sized(Width, Height);
        Rank = this.AddLabel("", 40).NoWiderThan(190).At(Anchor.Left, 110, 3);
        _medal = this.AddImage(null, 88).At(Anchor.Left, 110, 2);
        Title = this.AddLabel("", 40).NoWiderThan(430).Docked(Anchor.Left, 310, 3);
        Title.HasTags = false;
        Amount = this.AddPill(null, "", 190, 56).Docked(Anchor.Right, -20, 3);
    }

    /// <summary>Names the row, and colours it by its index in the list and by whether it is the player's.</summary>
    protected void ShowTitle(string title, int index, bool isOwn)
    {
        Title.Text = isOwn ? title + " (ME)" : title;
        Style = Frames[index < Medals.Count ? index : isOwn ? OwnColor : Medals.Count + (index % 2)];
    }

    /// <summary>Shows a rank, as a medal if there is one for the given place, which counts from 0.</summary>
    protected void ShowRank(string text, int place)
    {
        _medal.Visible = place >= 0 && place < Medals.Count;
        _medal.Sprite = _medal.Visible ? Medals[place] : null;
        (Rank.Text, Rank.Visible) = (text, !_medal.Visible);
    }
}
