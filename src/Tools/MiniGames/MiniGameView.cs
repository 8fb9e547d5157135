/*
 * Polls the mini-game each step and derives the HUD's visibility from its state. OnStart writes
 * what is set once: the instructions and whether the counters show. The click handlers hide their
 * button at once and send an event, but the next OnStep sets that visibility again from the game's
 * state.
 */
namespace Ovanti.Tools;

/// <summary>
/// A mini-game's HUD: it starts the game and starts it again, hands on the pointer and, for a game that keeps score,
/// counts both sides.
/// </summary>
public sealed partial class MiniGameView : ToolView, IStepped
{
    /// <summary>
    /// RedUnits.Count cannot be negative, so -1 makes the first scored step differ and fill both
    /// labels.
    /// </summary>
    private (int Blue, int Red) _shown = (-1, -1);

    private MiniGame Game => field ??= World.Get<MiniGame>();

    public void OnStep(float deltaTime)
    {
        (int Blue, int Red) counts = (Game.TotalUnits, Game.RedUnits.Count);
        if (Game.KeepsScore && counts != _shown)
        {
            _blue.Label.Text = $"{counts.Blue}";
            _red.Label.Text = $"{counts.Red}";
            // Growth alone gives a punch: 20 to 25 does, 25 to 18 just changes the text.
            if (counts.Blue > _shown.Blue)
            {
                _blue.Punch();
            }

            _shown = counts;
        }

        bool isIdle = Game.CurrentState == MiniGameState.Idle;
        _start.Visible = isIdle && Game.IsReady;
        _retry.Visible = !isIdle;
        _lost.Visible = Game.KeepsScore && Game.CurrentState == MiniGameState.GameOver;
        _won.Visible = Game.KeepsScore && Game.CurrentState == MiniGameState.Running && counts.Red == 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _instructions.Label.Text = Game.Instructions;
        _blue.Visible = _red.Visible = Game.KeepsScore;
    }

    private void OnClickStart()
    {
        _start.Visible = false;
        Events.Instance.Raise(new EventStartBattle());
        ManagerAudio.Sound(SoundData.Key.BattleStart);
    }

    private void OnClickRetry()
    {
        _retry.Visible = false;
        GameUI.Send(OvanGameEvents.EventRetryGame);
    }
}
