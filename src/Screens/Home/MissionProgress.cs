/*
 * Draws a row of points for the current block of levels, with a gold road up to the player's point
 * and reward flags from there on. Build lays out the fixed parts once, and UpdateProgress must be
 * called after it, and again whenever the level changes, to move the head and deal the flags out
 * anew from a pool.
 */
namespace Ovanti.Screens;

/// <summary>The track of the present ten levels, with a flag on each that pays something extra.</summary>
public sealed class MissionProgress : Box
{
    private const int Points = LogicGeneral.LoopBlock;
    private const float Pitch = 56;
    /// <summary>
    /// The span between the first and last points, so ten points have nine gaps: 9 × 56 = 504.
    /// </summary>
    private const float Length = Pitch * (Points - 1);
    private const float FlagWidth = 70;
    private const float FlagHeight = 84;
    private const float FlagRise = 8;

    /// <summary>A flag on the player's own point is a smaller badge beside the head, which it would hide.</summary>
    private const float BadgeScale = 0.6f;

    private static readonly Vector2 BadgePlace = new(36, 30);

    private static readonly BoxStyle Reached = Theme.Bar(Tone.Gold) with { Outline = 4, OutlineColor = Theme.Ink };
    private static readonly BoxStyle Ahead = Theme.Bar(Tone.Gray) with { Outline = 4, OutlineColor = Theme.Ink };

    private readonly List<Box> _toggles = [];
    private ProgressBar _road = null!;
    private Widget _currentMission = null!;
    private WidgetPool<Image> _bonusFlags = null!;

    public void UpdateProgress()
    {
        int level = GameData.Instance.LevelToPlay;
        // Made zero-based here, so it serves both as an index into the points and as a distance
        // along the road.
        int current = LogicGeneral.CalcMilestoneProgress(level) - 1;
        _road.Value = (float)current / (Points - 1);
        _currentMission.At(XOf(current), 0);
        // All flags go back to the pool first, or those of the last update would stay on the
        // track.
        _bonusFlags.FreeAll();
        for (int point = 0; point < Points; point++)
        {
            _toggles[point].Style = point <= current ? Reached : Ahead;
            // Turns a point into its level: at level 13 with current 2, point 5 stands for level
            // 16.
            MilestoneReward reward = LogicGeneral.CalcMilestoneReward(level + point - current);
            // Points already passed get no flag, whatever they paid.
            if (point >= current && reward != MilestoneReward.None)
            {
                Image flag = _bonusFlags.Obtain();
                flag.Sprite = $"mission_milestone_{(int)reward}";
                if (point == current)
                {
                    // Pooled flags keep their last size and place, so both branches set both.
                    flag.Sized(FlagWidth * BadgeScale, FlagHeight * BadgeScale)
                        .At(XOf(point) + BadgePlace.X, BadgePlace.Y);
                }
                else
                {
                    flag.Sized(FlagWidth, FlagHeight).At(XOf(point), FlagRise);
                }
            }
        }
    }

    protected override void Build()
    {
        Style = Theme.Tag;
        _road = this.Sized(Length + 76, 60).AddProgressBar(Tone.Gold, Length, 22);
        for (int point = 0; point < Points; point++)
        {
            _toggles.Add(Add<Box>("Point").Sized(32).At(XOf(point), 0));
        }

        Widget flags = AddGroup();
        _bonusFlags = new WidgetPool<Image>(() => flags.AddImage(null, FlagWidth, FlagHeight).Named("BonusFlag"));
        _currentMission = AddGroup("CurrentMission");
        _currentMission.AddImage("glow", 150).Tinted(Theme.GoldText).Blinking();
        _currentMission.AddImage("icon_helmet_blue", 64);
        _currentMission.AddImage("icon_arrow_up", 44).Tinted(Theme.GoldText).At(0, -52).Bobbing(height: 5, period: 1);
        // The flags were added before the head, so they are raised above it; otherwise the head
        // would cover the badge on its own point.
        flags.BringToFront();
    }

    /// <summary>
    /// Centres the row on 0: with ten points, point 0 lies at -252 and point 9 at 252.
    /// </summary>
    private static float XOf(int point) => (Pitch * point) - (Length / 2);
}
