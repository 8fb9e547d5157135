/*
 * Advances the world in a fixed order: clock and input, posted actions, scene operations, physics,
 * component steps, timed work, late steps. Components queued by QueueStart are started before
 * physics, before the ordinary steps and before the late ones, so those made in one phase can take
 * part in the next. Actions from other threads wait in a concurrent queue until the stepping
 * thread runs them.
 */
using System.Collections.Concurrent;

namespace Ovanti.Engine;

public sealed partial class World
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Queue<Component> _unstarted = new();

    /// <summary>Runs an action at the start of the next step. The one way in for other threads.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Advances everything by <see cref="Clock.StepSeconds"/>.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.Advance();
        (Calendar as SimulatedTime)?.Advance(Clock.StepSpan);
        Input.Advance();
        RunPosted();
        Scenes.FinishPendingOperations();
        StartComponents();

        float deltaTime = Clock.DeltaTime;
        // With a delta of zero, bodies and crowd stay put, yet the component steps below still run
        // and receive that zero.
        if (deltaTime > 0)
        {
            StepPhysics(deltaTime);
        }

        Physics.ForgetPositions();
        StartComponents();
        foreach (IStepped component in Active<IStepped>())
        {
            if (((Component)component).HasStarted)
            {
                component.OnStep(deltaTime);
            }
        }

        // The order matters: a tween started by a routine or a scheduled action takes its first
        // step in this same pass.
        Routines.Step();
        Scheduler.Step();
        Tweens.Step(Clock);

        StartComponents();
        foreach (ILateStepped component in Active<ILateStepped>())
        {
            if (((Component)component).HasStarted)
            {
                component.OnLateStep(deltaTime);
            }
        }
    }

    internal void QueueStart(Component component) => _unstarted.Enqueue(component);

    private void StepPhysics(float deltaTime)
    {
        foreach (IPhysicsStepped component in Active<IPhysicsStepped>())
        {
            if (((Component)component).HasStarted)
            {
                component.OnPhysicsStep(deltaTime);
            }
        }

        Physics.MoveBodies(deltaTime);
        Crowd.Step(deltaTime);
    }

    private void RunPosted()
    {
        // What an action posts in turn waits for the next step.
        for (int left = _posted.Count; left > 0 && _posted.TryDequeue(out Action? action); left--)
        {
            action();
        }
    }

    private void StartComponents()
    {
        // Starting a component may queue others; the loop takes those too and ends only once the
        // queue is empty.
        while (_unstarted.TryDequeue(out Component? component))
        {
            component.Start();
        }
    }
}
