using System.Collections.Immutable;

namespace Ovanti.Engine;

/// <summary>An immutable state machine, shared by every animator of one kind of model.</summary>
public sealed class AnimatorController
{
    private readonly int[] _parameterHashes;

    /// <param name="parameters">Every parameter with its first value; bools, ints and triggers are numbers too.</param>
    /// <param name="states">The states; an animator starts in the first.</param>
    /// <param name="transitions">In order of priority: the first that holds decides.</param>
    public AnimatorController(
        IReadOnlyList<(string Name, float Value)> parameters,
        IEnumerable<AnimatorState> states,
        IEnumerable<AnimatorTransition> transitions)
    {
        _parameterHashes = [.. parameters.Select(parameter => Animator.Hash(parameter.Name))];
        FirstValues = [.. parameters.Select(parameter => parameter.Value)];
        States = [.. states];
        Routes = [.. transitions.Select(Resolve)];
    }

    public ImmutableArray<AnimatorState> States { get; }

    public IEnumerable<AnimationClip> Clips =>
        States.SelectMany(state => state.Choices).Select(choice => choice.Clip).Distinct();

    internal ImmutableArray<float> FirstValues { get; }

    internal ImmutableArray<Route> Routes { get; }

    public AnimatorState State(string name)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"The controller has no state \"{name}\".", nameof(name));
    }

    internal int SlotOf(int hash)
    {
        int slot = Array.IndexOf(_parameterHashes, hash);
        return slot >= 0 ? slot : throw new ArgumentException("The controller has no such parameter.", nameof(hash));
    }

    private Route Resolve(AnimatorTransition transition) => new(
        transition.From is null ? null : State(transition.From),
        State(transition.To),
        transition.Test,
        transition.Parameter is null ? -1 : SlotOf(Animator.Hash(transition.Parameter)));

    /// <summary>A transition with its names looked up.</summary>
    internal readonly record struct Route(AnimatorState? From, AnimatorState To, TransitionTest Test, int Slot);
}
