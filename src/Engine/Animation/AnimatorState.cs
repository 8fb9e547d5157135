using System.Collections.Immutable;

namespace Ovanti.Engine;

/// <summary>One state of a controller: a clip, or several among which a blend parameter chooses.</summary>
public sealed class AnimatorState
{
    private const float ThresholdSlack = 1e-4f;

    public AnimatorState(string name, AnimationClip clip)
        : this(name, null, (0, clip))
    {
    }

    /// <summary>
    /// A state that plays the last choice whose threshold the parameter has reached, or else the first.
    /// </summary>
    public AnimatorState(string name, string? blendParameter, params (float Threshold, AnimationClip Clip)[] choices)
    {
        ArgumentOutOfRangeException.ThrowIfZero(choices.Length);
        Name = name;
        BlendParameter = blendParameter is null ? null : Animator.Hash(blendParameter);
        Choices = [.. choices.OrderBy(choice => choice.Threshold)];
    }

    public string Name { get; }

    public ImmutableArray<(float Threshold, AnimationClip Clip)> Choices { get; }

    /// <summary>Multiplies the animator's own speed while the state plays.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Seconds over which a clip of this state takes over from the one before.</summary>
    public float FadeSeconds { get; init; } = 0.15f;

    /// <summary>The hash of the parameter that chooses the clip.</summary>
    public int? BlendParameter { get; }

    internal AnimationClip Choose(float blend)
    {
        int choice = Choices.Length - 1;
        while (choice > 0 && blend < Choices[choice].Threshold - ThresholdSlack)
        {
            choice--;
        }

        return Choices[choice].Clip;
    }
}
