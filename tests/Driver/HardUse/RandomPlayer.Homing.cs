namespace Ovanti.Driver;

public sealed partial class RandomPlayer
{
    private const int MostMovesHome = 400;

    /// <summary>What a player who wants to get home looks for, best first.</summary>
    private static readonly string[] WaysOut = ["Stay", "Continue", "Home", "Resume", "Close", "Back", "Start"];

    private bool IsHome => _game.IsIdle && _game.Ui.FrontSheet is MenuHome;

    /// <summary>Gets to the home screen by tapping and the back key alone, and finds it in working order.</summary>
    private void GoHome()
    {
        Input.ReleasePointer();
        Pass(Clock.StepsPerSecond);
        for (int moves = 0; !IsHome; moves++)
        {
            if (moves == MostMovesHome)
            {
                throw new DriverException("There is no way back to the home screen.");
            }

            MoveHomeward();
            Pass(Clock.StepsPerSecond / 2);
        }

        _ledger.AuditHome();
    }

    private void MoveHomeward()
    {
        Button? wayOut = ReachableButtons().Where(button => WaysOut.Contains(button.Name))
            .MinBy(button => Array.IndexOf(WaysOut, button.Name));
        if (_game.World.IsQuitting)
        {
            Restart();
        }
        else if (wayOut is not null)
        {
            Click(wayOut.CanvasPosition, wayOut.Name);
        }
        else if (_game.World.Find<SoldierManager>() is { GameState: BattleState.Run })
        {
            DecideBattle();
        }
        else if (_game.IsShowing<HouseAdCard>())
        {
            // A video may be what leads on, as it does from a mystery chest, so it is sat through.
        }
        else
        {
            _random.Pick<Action>([Escape, TapSomeButton, () => Click(Vector2.Zero, "the middle")])();
        }
    }
}
