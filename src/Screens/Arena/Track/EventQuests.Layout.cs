/*
 * Builds the two-lane reward track and holds its geometry, with the pass lane above the progress
 * line and the free lane below. Slots come from a pool through AddSlot, Place sets each one by its
 * index, and LayTrack sizes the scrolled track and its line. Place and LayTrack must share Pitch,
 * or the line would end beside the milestones.
 */
namespace Ovanti.Screens;

public sealed partial class EventQuests
{
    private const float Pitch = 232;
    private const float LaneHeight = 250;
    /// <summary>
    /// Lanes 250 high whose centres are 166 from the middle begin 41 away from it, which leaves a
    /// strip of 82 for the progress line and the milestone bubbles of 76.
    /// </summary>
    private const float LaneY = PvpQuestSlot.DistanceFromLine;

    private static readonly BoxStyle PassLane =
        Theme.Well with { Top = Color.Rgb(0x3D2380), Bottom = Color.Rgb(0x5A32AE) };

    private QuestProgressView _questProgress = null!;
    private QButton _btnPass = null!;
    private Widget _vipMedal = null!;
    private ScrollView _list = null!;
    private Widget _track = null!;
    private ProgressBar _milestoneProgress = null!;
    private WidgetPool<PvpQuestSlot> _slots = null!;
    private PvpRewardToolTip _toolTip = null!;

    protected override void Build()
    {
        Box panel = this.AddPanel(1700, 750);
        panel.AddLabel("WIN FIGHTS, EARN REWARDS", 44).Docked(Anchor.TopLeft, 44, -42).Colored(Theme.GoldText);
        _questProgress = panel.Add<QuestProgressView>().Sized(900, 110).Docked(Anchor.TopRight, -36, -14);

        Widget lanes = panel.AddGroup("Lanes").Sized(1644, 600).At(0, -52);
        lanes.AddBox(PassLane).FillingWidth(LaneHeight).At(0, LaneY);
        lanes.AddBox(Theme.Well).FillingWidth(LaneHeight).At(0, -LaneY);
        // The left inset of 296 keeps the scrolled slots clear of the lane heads, which are 290
        // wide.
        _list = lanes.AddScrollView(Axis.Horizontal).Filling(left: 296, top: 0, right: 6, bottom: -6);
        _track = _list.Content.AddGroup("Track");
        _milestoneProgress = _track.AddProgressBar(Tone.Gold, 0).FillingWidth(32).At(0, 3);
        _slots = new WidgetPool<PvpQuestSlot>(AddSlot);
        BuildLaneHeads(lanes);
        _toolTip = AddHidden<PvpRewardToolTip>();
    }

    /// <summary>
    /// Integer division puts both slots of a milestone in one column: slots 4 and 5 both get 2.5 *
    /// 232 = 580. The 3 matches the progress bar's own offset.
    /// </summary>
    private static void Place(PvpQuestSlot slot) =>
        slot.At(Anchor.Left, ((slot.Index / SlotsPerMilestone) + 0.5f) * Pitch, 3 + (slot.IsPass ? LaneY : -LaneY));

    private void BuildLaneHeads(Widget lanes)
    {
        Box pass = lanes.AddCard(Tone.Purple, 290, LaneHeight).Docked(Anchor.Left, 0, LaneY);
        pass.AddImage("icon_pass", 150).At(0, 46).Rocking();
        _btnPass = pass.AddButton("Pass", Tone.Gold, "icon_unlock", "PASS", OnClickFrozenPass)
            .Sized(250, 88).At(Anchor.Bottom, 0, 62);
        _vipMedal = pass.AddIconLabel("icon_claimed", "ACTIVE", 40).Named("PassBadge").At(Anchor.Bottom, 0, 58);
        Box free = lanes.AddCard(Tone.Blue, 290, LaneHeight).Docked(Anchor.Left, 0, -LaneY);
        free.AddImage("icon_gift", 140).At(0, 40);
        free.AddLabel("FREE", Theme.HeadingSize).At(Anchor.Bottom, 0, 58);
    }

    private PvpQuestSlot AddSlot()
    {
        PvpQuestSlot slot = _track.Add<PvpQuestSlot>();
        // The handler holds the slot and not an index, because a pooled slot gets a new Index at
        // each SetData.
        slot.Button.Clicked = () => OnSlotClick(slot);
        return slot;
    }

    /// <summary>Makes the track long enough, and fills its line as far as a milestone, counted from 0.</summary>
    private void LayTrack(int milestones, int reached)
    {
        _track.Sized(milestones * Pitch, 560).Visible = milestones > 0;
        // The half ends the line at the middle of a column, where Place puts the slots: reached 3
        // of 10 gives 0.35, or 812 of 2320. Max avoids a division by zero on an empty track.
        _milestoneProgress.Value = (reached + 0.5f) / Math.Max(1, milestones);
    }
}
