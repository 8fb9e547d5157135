namespace Ovanti.Art;

/// <summary>A clip that gives a stance for every moment of its length.</summary>
internal sealed class StanceClip(
    string name, float length, bool loops, Func<float, Stance> at, params ClipEvent[] events)
    : AnimationClip(name, length, loops, events)
{
    /// <summary>The stance in which the shot leaves, or the last one where the clip has no such moment.</summary>
    public Stance Release =>
        at(Events.FirstOrDefault(moment => moment.Name == UnitEvents.Fire, new ClipEvent("", Length)).Time);

    /// <summary>A looping clip; the stance is asked for by the angle round the cycle, in radians.</summary>
    public static StanceClip Cycle(string name, float length, Func<float, Stance> atAngle) =>
        new(name, length, loops: true, time => atAngle(time / length * MathF.Tau));

    public Stance At(float time) => at(time);

    /// <summary>The same clip with one more event.</summary>
    public StanceClip With(string eventName, float time) =>
        new(Name, Length, Loops, at, [.. Events, new ClipEvent(eventName, time)]);
}
