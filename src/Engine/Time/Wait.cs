namespace Ovanti.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next step.</summary>
public readonly struct Wait
{
    private Wait(float seconds, TimeBase timeBase, Func<bool>? condition) =>
        (Duration, TimeBase, Condition) = (seconds, timeBase, condition);

    public static Wait NextStep => default;

    internal float Duration { get; }

    internal TimeBase TimeBase { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds, TimeBase timeBase = TimeBase.Scaled) => new(seconds, timeBase, null);

    public static Wait Until(Func<bool> condition) => new(0, TimeBase.Scaled, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);
}
