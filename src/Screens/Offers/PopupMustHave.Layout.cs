/*
 * Lays out the must-have offer: the upgraded unit as the goal, and below it a row for the cards on
 * sale, which OnShow fills.
 */
namespace Ovanti.Screens;

public sealed partial class PopupMustHave
{
    private WidgetPool<RewardViewer> _poolView = null!;
    private RewardViewer _goalView = null!;
    private Label _descriptionView = null!;

    protected override void BuildContent()
    {
        BuildFrame("MUST HAVE", Tone.Purple);
        _goalView = Spotlight.Add<RewardViewer>("Goal").Sized(400).Bobbing();
        Spotlight.AddImage("icon_merge", 150).At(190, 190).Pulsing();
        _descriptionView = AddDescription();
        Stack row = Goods.AddRow(spacing: 20).At(0, -76);
        // Cards come from a pool because their number varies by offer; OnShow frees them all
        // before obtaining new ones.
        _poolView = new WidgetPool<RewardViewer>(() => row.Add<RewardViewer>("Card").Sized(224));
        AddCountdown(() => Offer.RemainSeconds);
    }
}
