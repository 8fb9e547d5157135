/*
 * Builds the popup's fixed widgets: a three-column grid for all days but the last, the large last
 * day beside it, and the claim button. Nothing here reads the player's progress; RefreshView fills
 * the slots and the button afterwards.
 */
namespace Ovanti.Screens;

public sealed partial class PopupDailyGift
{
    private const float TimerPeriod = 0.5f;

    /// <summary>
    /// In day order from 0, because RefreshView and OnClickClaim index it by the day of the cycle.
    /// </summary>
    private readonly List<DailyGiftSlot> _slots = [];
    private QButton _btnClaim = null!;

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("DAILY GIFT", 1360, 880, Hide);
        dialog.Ribbon.Tone = Tone.Purple;
        dialog.AddImage("icon_gift", 220).At(Anchor.TopLeft, 70, -20).Rocking();

        Box plate = dialog.AddPlate(1260, 580).Docked(Anchor.Top, 0, -110);
        Grid week = plate.AddGrid(columns: 3, cellWidth: 216, cellHeight: 216, spacing: 0).At(-210, 0).Scaled(1.22f);
        for (int day = 0; day < DailyGroup.DaysInCycle - 1; day++)
        {
            _slots.Add(week.Add<DailyGiftSlot>($"Day{day + 1}"));
        }

        DailyGiftSlot weekend = plate.Add<DailyGiftSlot>($"Day{DailyGroup.DaysInCycle}").At(400, 0);
        weekend.MakeGrand(380, 490);
        _slots.Add(weekend);

        _btnClaim = dialog.AddButton("Claim", Tone.Green, "icon_gift", "", OnClickClaim)
            .Sized(500, 128).At(Anchor.Bottom, 0, 102);
        // Rewrites the caption twice a second, so the countdown moves without a full refresh.
        _btnClaim.SceneObject.Add(new Ticker(TimerPeriod, UpdateTimerText));
    }
}
