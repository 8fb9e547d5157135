/*
 * Checks the scheduler, routines and tweens against simulated time, above all where something is
 * cancelled, reused or restarted. Callbacks add to a list or a counter while the TestWorld steps,
 * and the tests compare the result with exact counts and orders. Host is an empty component that
 * gives routines and tweens an owner.
 */
namespace Ovanti.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly TestWorld _test = new();

    private Scheduler Scheduler => _test.World.Scheduler;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void StoppedTimeHoldsBackOnlyWhatIsScaled()
    {
        List<string> done = [];
        SceneObject owner = _test.Spawn(new Host()).SceneObject;
        Scheduler.After(1, () => done.Add("action"));
        Scheduler.After(1, () => done.Add("unscaled action"), TimeBase.Unscaled);
        Tween.Run(owner, 1, _ => { }).OnComplete(() => done.Add("tween"));
        Tween.Run(owner, 1, _ => { }).Unscaled().OnComplete(() => done.Add("unscaled tween"));

        _test.World.Clock.TimeScale = 0;
        _test.Run(1);
        Assert.Equal(["unscaled action", "unscaled tween"], done);

        _test.World.Clock.TimeScale = 1;
        // One second is 60 steps. Nothing scaled moved while the scale was 0, so after 59 steps
        // both scaled callbacks are still one step short.
        _test.Step(59);
        Assert.Equal(2, done.Count);
        _test.Step();
        Assert.Equal(4, done.Count);
    }

    [Fact]
    public void ASpentHandleCannotCancelTheActionThatReusesItsPlace()
    {
        int runs = 0;
        DelayedAction spent = Scheduler.After(0, () => runs++);
        _test.Step();
        DelayedAction repeating = Scheduler.Every(1, () => runs++);

        // The first action has already run and its place may now belong to the repeating one,
        // which this call must leave alone.
        spent.Cancel();
        _test.Run(3);
        repeating.Cancel();
        _test.Run(3);

        // One run of the first action and three of the repeating one. The last three seconds add
        // none, since its own handle did cancel it.
        Assert.Equal(4, runs);
    }

    [Fact]
    public void ARoutineDoesNotSurviveItsObjectBeingPooledAndReused()
    {
        Host host = _test.Spawn(new Host());
        int reached = 0;
        host.StartRoutine(Count());
        _test.Run(1);

        host.SceneObject.SetActive(false);
        host.SceneObject.SetActive(true);
        _test.Run(5);

        // Once on starting and once after the first wait. Switching the owner off ended the
        // routine, and switching it on again did not resume it in the five seconds that followed.
        Assert.Equal(2, reached);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                reached++;
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void AKeptRoutineRestartedFromItsOwnStepRunsOnlyTheNewRun()
    {
        Host host = _test.Spawn(new Host());
        List<int> taken = [];
        Routine? routine = null;
        // The variable is declared beforehand because the body restarts the routine through it.
        // Keeping a routine does not start it; Restart does.
        routine = host.KeepRoutine(step =>
        {
            taken.Add(step);
            if (taken.Count == 2)
            {
                // As a pooled object's last step may hand it out again, and end the run that it was on.
                routine!.Restart();
                // This null ends the old run and must not end the one just started. Steps 0 and 1
                // belong to the old run, and the new one goes through 0, 1 and 2.
                return null;
            }

            return step < 2 ? Wait.NextStep : null;
        });

        routine.Restart();
        _test.Run(1);

        Assert.Equal([0, 1, 0, 1, 2], taken);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void ARestartedTweenTakesTheSettingsAndThePlaceOfANewOne()
    {
        SceneObject owner = _test.Spawn(new Host()).SceneObject;
        List<string> done = [];
        Tween kept = Tween.Kept(owner, _ => done.Add("kept"));
        kept.Restart(1).WithDelay(5).OnComplete(() => done.Add("first run's completion"));
        Tween.Run(owner, 1, _ => done.Add("new"));

        // The restart has to drop the delay of 5, or "kept" would be missing after one step, and
        // the old completion too. It also moves the tween behind the one started since, hence
        // "new" first.
        kept.Restart(1);
        _test.Step();
        Assert.Equal(["new", "kept"], done);

        _test.Run(2);
        Assert.DoesNotContain("first run's completion", done);
        Assert.False(kept.IsRunning);
    }

    [Fact]
    public void ADelayedTweenSetsOffFromWhereItsObjectIsThenAndAYoyoComesBack()
    {
        Transform transform = _test.Spawn(new Host()).Transform;
        transform.TweenPosition(new Vector3(10, 0, 0), 1).WithEase(Ease.Linear).WithDelay(1).WithLoops(2, yoyo: true);
        _test.Run(0.5f);
        transform.Position = new Vector3(6, 0, 0);

        // The delay ends at 1 s with the object at 6, so at 1.5 s it is halfway to 10, at 8. The
        // way back ends at 3 s, again at 6.
        _test.Run(1);
        Assert.Equal(8, transform.Position.X, 0.01f);
        _test.Run(2);
        Assert.Equal(6, transform.Position.X);
    }

    private sealed class Host : Component;
}
