/*
 * Draws and carries out one random move at a time, from taps and drags to restarts, clock changes
 * and a failing server. MakeMove picks the move by weight, runs it and then lets a random number
 * of steps pass, in which the game is audited. Moves note themselves before they act, so that the
 * report of a fault ends with the move that led to it. All draws come from the one seeded source,
 * so adding or reordering a draw changes everything that a seed plays afterwards.
 */
namespace Ovanti.Driver;

public sealed partial class RandomPlayer
{
    private static readonly (int Width, int Height)[] WindowSizes =
        [(1280, 720), (1024, 768), (2560, 1080), (3840, 2160), (640, 360), (700, 900)];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(20), TimeSpan.FromHours(9), TimeSpan.FromDays(1),
        TimeSpan.FromDays(8),
    ];

    private Input Input => _game.World.Input;

    private bool IsAtBoard => _game.Ui.FrontSheet is MenuHome or MenuDeploy;

    private void MakeMove()
    {
        // The first arm that fits wins, so a bound's weight is its distance from the one before:
        // 112 to 139 drags, 28 draws in 200. A game that is quitting is restarted whatever was
        // drawn.
        Action move = _random.Range(0, 200) switch
        {
            _ when _game.World.IsQuitting => Restart,
            < 100 => TapSomeButton,
            < 112 => () => Click(AnyPoint(), "anywhere"),
            < 140 => DragSomething,
            < 156 => Escape,
            < 162 => TurnWheel,
            < 180 => Linger,
            < 188 => DecideBattle,
            < 191 => Resize,
            < 194 => LeaveAndReturn,
            < 195 => ResetClock,
            < 198 => ChangeServer,
            _ => Restart,
        };
        move();
        // Often a single step, so that the next move lands while the last one is still taking
        // effect.
        Pass(_random.Chance(0.3f) ? 1 : _random.Range(1, 45));
    }

    /// <summary>
    /// The canvas has its origin in the middle, so 0.5 is taken off each draw: 0.75 on a width of
    /// 1000 gives 250.
    /// </summary>
    private Vector2 AnyPoint() => new Vector2(_random.Value - 0.5f, _random.Value - 0.5f) * _game.Ui.Size;

    private Vector2 AnySquare() => _game.PointOfSquare(_random.Range(1, SlotManager.MaxSlot + 1));

    private Vector2 AnyUnit() => _game.Data.SlotManager.UnitsInSlot is { Count: > 0 } units
        ? _game.PointOfSquare(_random.Pick(units).SlotId)
        : AnySquare();

    private List<Button> ReachableButtons() =>
    [
        .. _game.FindAll<Button>()
            .Where(button => button.Interactable && _game.Ui.HitTest(button.CanvasPosition) == button),
    ];

    private void TapSomeButton()
    {
        if (ReachableButtons() is { Count: > 0 } buttons)
        {
            Button button = _random.Pick(buttons);
            // Kept from before the first click, which may move or remove the button; later clicks
            // hit whatever is there by then.
            Vector2 point = button.CanvasPosition;
            for (int clicks = _random.Chance(0.2f) ? _random.Range(2, 5) : 1; clicks > 0; clicks--)
            {
                Click(point, button.Name);
            }
        }
    }

    private void Click(Vector2 point, string what)
    {
        Note($"click {what}");
        Input.MovePointer(_game.Ui.CanvasToScreen(point));
        Input.PressPointer();
        Pass(1);
        Input.ReleasePointer();
        Pass(1);
    }

    /// <summary>One drag in ten is left hanging, for the next moves to happen in the middle of it.</summary>
    private void DragSomething()
    {
        (Vector2 from, Vector2 to) = IsAtBoard
            ? (AnyUnit(), _random.Chance(0.5f) ? AnyUnit() : AnySquare())
            : (AnyPoint(), AnyPoint());
        Note($"drag {from} to {to}");
        Input.MovePointer(_game.Ui.CanvasToScreen(from));
        Input.PressPointer();
        Pass(1);
        // The last step has i equal to count, so the drag ends exactly on its target; a count of 4
        // goes by quarters.
        for (int i = 1, count = _random.Range(1, 8); i <= count; i++)
        {
            Input.MovePointer(_game.Ui.CanvasToScreen(Vector2.Lerp(from, to, (float)i / count)));
            Pass(1);
        }

        if (_random.Chance(0.9f))
        {
            Input.ReleasePointer();
        }
    }

    private void Escape()
    {
        Note("escape");
        Input.PressKey(InputKey.Escape);
    }

    private void TurnWheel()
    {
        Note("wheel");
        Input.MovePointer(_game.Ui.CanvasToScreen(AnyPoint() / 2));
        Input.TurnWheel(_random.Range(-9, 6));
    }

    private void Linger()
    {
        Note("wait");
        Pass(_random.Range(1, 6) * Clock.StepsPerSecond);
    }

    /// <summary>Cuts a battle short, so that more of the steps are spent on what follows one.</summary>
    private void DecideBattle()
    {
        if (_game.World.Find<SoldierManager>() is { GameState: BattleState.Run })
        {
            bool won = _random.Chance(0.75f);
            Note(won ? "win" : "lose");
            // Struck only once, so soldiers busy with a skill survive and the battle may go on.
            _game.StrikeDown(enemy: won);
        }
    }

    private void Resize()
    {
        (int width, int height) = _random.Pick(WindowSizes);
        Note($"resize to {width}x{height}");
        _game.World.Viewport.Resize(width, height);
    }

    private void LeaveAndReturn()
    {
        TimeSpan away = _random.Pick(Absences);
        Note($"leave for {away}");
        _game.World.SetFocus(false);
        _game.Time.Advance(away);
        _game.World.SetFocus(true);
    }

    private void ResetClock()
    {
        TimeSpan skew = _random.Pick(Absences) * (_random.Chance(0.5f) ? 1 : -1);
        Note($"set the clock by {skew}");
        _game.Time.Skew(skew);
    }

    private void ChangeServer()
    {
        // Zero is listed twice, so half of the draws bring back a server that answers everything.
        float failures = _random.Pick([0, 0, 0.3f, 1]);
        Note($"let {failures} of requests fail");
        ArenaServer server = _game.World.Get<ArenaServer>();
        // The chance is drawn anew for each request. In the last arm the server does handle the
        // request, and only the reply claims that it failed.
        _game.World.Provide(CoreSetup.Serving((path, form) => !_random.Chance(failures)
            ? server.Handle(path, form)
            : _random.Range(0, 3) switch
            {
                0 => HttpReply.Unavailable,
                1 => new HttpReply("<html>rubbish"),
                _ => server.Handle(path, form) with { Status = HttpReply.Unavailable.Status },
            }));
    }

    private void Restart()
    {
        // Noted first, while the sheets of the old run can still be listed, as Relaunch replaces
        // World.
        Note("restart");
        _ledger.AuditRestart(() => _game.Relaunch(_random.Chance(0.5f) ? _random.Pick(Absences) : default));
    }
}
