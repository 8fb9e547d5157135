/*
 * Chooses between a locked notice and a countdown each time it is shown. The countdown runs as a
 * routine, keeps its remaining seconds in the season's data, and at zero closes the popup and
 * raises the event that opens the arena.
 */
namespace Ovanti.Screens;

/// <summary>Tells a player below the arena's level about it, or counts down to the next season.</summary>
public sealed partial class PopupArenaInfo : BasePopup
{
    protected override void OnShow()
    {
        bool isUnlocked = GameData.Instance.IsPvpUnlocked;
        _headerView.Text = isUnlocked ? "新的季节即将来临" : "加入世界大战";
        (_lockedHub.Visible, _countDownHub.Visible) = (!isUnlocked, isUnlocked);
        if (isUnlocked)
        {
            StartRoutine(CountDown(GameData.Instance.PvpBattleGroup.BattleEventData));
        }
    }

    protected override void OnHide() => StopAllRoutines();

    private IEnumerable<Wait> CountDown(BattleEventData season)
    {
        // A count left by an earlier showing goes on; otherwise the season's own start time is
        // used.
        long seconds = season.EventWaiting > 0 ? season.EventWaiting : season.StartInSeconds;
        do
        {
            _countDownView.Text = "START IN " + GameUtils.CountdownText(seconds);
            // Starting from 3, the label shows 3, 2 and 1 while 2, 1 and 0 are stored.
            season.EventWaiting = --seconds;
            yield return Wait.Seconds(1);
        }
        while (seconds > 0);

        // No wait follows, so the two lines below still run in this same step although hiding
        // stops the routines.
        Hide();
        season.EventWaiting = 0;
        Events.Instance.Raise(new EventShowArena());
    }
}
