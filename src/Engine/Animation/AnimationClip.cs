using System.Collections.Immutable;

namespace Ovanti.Engine;

/// <summary>The timing of one motion. A kind of clip that can be drawn derives from it and adds the poses.</summary>
public class AnimationClip
{
    public AnimationClip(string name, float length, bool loops = false, params ClipEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
        Events = [.. events.OrderBy(clipEvent => clipEvent.Time)];
    }

    public string Name { get; }

    /// <summary>Seconds at normal speed.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over at its end; otherwise it holds its last pose.</summary>
    public bool Loops { get; }

    /// <summary>The clip's events, earliest first.</summary>
    public ImmutableArray<ClipEvent> Events { get; }
}
