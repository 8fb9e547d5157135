using System.Diagnostics.CodeAnalysis;

namespace Ovanti.Engine;

/// <summary>
/// Runs a controller's states, clip times and clip events; whoever draws the model turns them into poses.
/// </summary>
public sealed partial class Animator : Component, IStepped
{
    private readonly List<(string Name, Action Handler)> _listeners = [];
    private bool _unsettled;
    private bool _clipEnded;
    private int _nextEvent;

    public Animator(AnimatorController controller)
    {
        Controller = controller;
        _parameters = new Parameter[controller.FirstValues.Length];
        Rewind();
    }

    /// <summary>Raised whenever a clip starts, before any of its events.</summary>
    public event Action<AnimationClip>? ClipStarted;

    public AnimatorController Controller { get; }

    public float Speed { get; set; } = 1;

    public AnimatorState State { get; private set; }

    public AnimationClip Clip { get; private set; }

    /// <summary>Seconds into <see cref="Clip"/>, never beyond its length.</summary>
    public float ClipTime { get; private set; }

    /// <summary>The clip that is fading out, held at <see cref="FadingTime"/>.</summary>
    public AnimationClip FadingClip { get; private set; }

    public float FadingTime { get; private set; }

    /// <summary>How far <see cref="Clip"/> has taken over from <see cref="FadingClip"/>, from 0 to 1.</summary>
    public float Fade { get; private set; }

    /// <summary>Calls the handler whenever a clip passes an event of this name.</summary>
    public void On(string eventName, Action handler) => _listeners.Add((eventName, handler));

    /// <summary>Enters a state at once; the current state just carries on.</summary>
    public void Play(string stateName)
    {
        if (State.Name != stateName)
        {
            Enter(Controller.State(stateName));
        }
    }

    /// <summary>Returns to the start of the first state and to the parameters' first values.</summary>
    [MemberNotNull(nameof(State), nameof(Clip), nameof(FadingClip))]
    public void Rewind()
    {
        for (int slot = 0; slot < _parameters.Length; slot++)
        {
            _parameters[slot] = new Parameter(Controller.FirstValues[slot]);
        }

        State = Controller.States[0];
        FadingClip = Clip = ChooseClip();
        Start(Clip);
        Fade = 1;
    }

    /// <summary>
    /// Cuts to a moment of a state's clip, with no fade; events up to that moment are raised by the next step.
    /// </summary>
    public void Show(AnimatorState state, float clipTime)
    {
        Enter(state);
        ClipTime = Math.Clamp(clipTime, 0, Clip.Length);
        Fade = 1;
    }

    public void OnStep(float deltaTime)
    {
        if (_unsettled)
        {
            Settle();
        }

        Fade = MathF.Min(1, Fade + deltaTime / State.FadeSeconds);
        ClipTime += deltaTime * Speed * State.Speed;
        while (RaiseDueEvents() && ClipTime >= Clip.Length)
        {
            _unsettled |= !_clipEnded;
            _clipEnded = true;
            if (!Clip.Loops)
            {
                ClipTime = Clip.Length;
                break;
            }

            ClipTime -= Clip.Length;
            _nextEvent = 0;
        }
    }

    protected override void OnDisable() => Rewind();

    private void Enter(AnimatorState state)
    {
        State = state;
        Start(ChooseClip());
    }

    private AnimationClip ChooseClip() => State.Choose(State.BlendParameter is int hash ? GetFloat(hash) : 0);

    private void Start(AnimationClip clip)
    {
        // A clip that had barely begun to show gives way without becoming the one that fades.
        if (Fade >= 0.5f)
        {
            (FadingClip, FadingTime) = (Clip, ClipTime);
        }

        Clip = clip;
        ClipTime = Fade = 0;
        _nextEvent = 0;
        _clipEnded = false;
        _unsettled = true;
        ClipStarted?.Invoke(clip);
    }

    /// <returns>False when a handler started another clip.</returns>
    private bool RaiseDueEvents()
    {
        while (_nextEvent < Clip.Events.Length && Clip.Events[_nextEvent].Time <= ClipTime)
        {
            string name = Clip.Events[_nextEvent++].Name;
            for (int i = 0; i < _listeners.Count; i++)
            {
                if (_listeners[i].Name == name)
                {
                    _listeners[i].Handler();
                }
            }

            if (_nextEvent == 0)
            {
                return false;
            }
        }

        return true;
    }
}
