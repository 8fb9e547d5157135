namespace Ovanti.Screens;

/// <summary>The wins toward the quest track's next milestone: a bar that ends in that milestone's number.</summary>
public sealed class QuestProgressView : Widget
{
    public ProgressBar Bar { get; private set; } = null!;

    public Label Milestone { get; private set; } = null!;

    public void Show(EventQuestsGroup track, string finishedText)
    {
        (int wins, int target) = (track.CurrentAchieved, track.CurrentTarget);
        bool isFull = track.IsFinishAll || track.HasQuestRewardToClaim;
        Bar.Value = isFull || target <= 0 ? 1 : MathF.Min((float)wins / target, 1);

        // A pass slot takes no wins of its own, and shows those of the slot before it.
        int goal = target > 0 ? target : track.LastTarget;
        int count = isFull ? goal : goal > 0 ? wins % goal : wins;
        Bar.Label.Text = track.IsFinishAll ? finishedText : $"{count}/{goal}";
        int nextSlot = Math.Min(track.MaxClaimedIdx + 1, track.TotalQuests - 1);
        Milestone.Text = $"{(nextSlot / EventQuests.SlotsPerMilestone) + 1}";
    }

    protected override void Build()
    {
        Bar = this.AddProgressBar(Tone.Green, 0).FillingWidth(60, margin: 70);
        this.AddImage("icon_fight", 104).At(Anchor.Left, 52);
        Milestone = this.AddImage("i_pass_1", 100).At(Anchor.Right, -50).AddLabel("", 44);
    }
}
