/*
 * Showing the view sets the clock's time scale to 0 and announces the pause; hiding it sets the
 * scale to 1. Hiding also announces a resume, unless quit or retry has set _disableResumeGame.
 */
namespace Ovanti.Screens;

/// <summary>Stops game time, and offers to resume the battle, to fight it again or to leave it.</summary>
public sealed partial class GamePauseView : BaseView
{
    private bool _disableResumeGame;

    protected override void OnShow()
    {
        TutorialView.Instance.HideTut();
        World.Clock.TimeScale = 0;
        // Clears what an earlier quit or retry may have left, which would silence the resume
        // event.
        _disableResumeGame = false;
        Events.Instance.Raise(new EventPauseGame());
        _btnRetry.Visible = _levelView.Visible = !GamePlayView.IsArenaFight;
        _levelView.Label.Text = GamePlayView.LevelText;
    }

    protected override void OnHide()
    {
        World.Clock.TimeScale = 1;
        if (!_disableResumeGame)
        {
            Events.Instance.Raise(new EventResumeGame());
        }
    }

    private void OnClickQuit()
    {
        // Set before the quit message is sent, so that a hide which follows from it raises no
        // resume event.
        _disableResumeGame = true;
        if (GamePlayView.IsArenaFight)
        {
            GameData.Instance.PvpBattleGroup.ForceQuit();
        }

        GameUI.Send(OvanGameEvents.EventQuitGame);
    }

    private void OnClickRetry()
    {
        _disableResumeGame = true;
        GameUI.Send(OvanGameEvents.EventRetryGame);
    }
}
