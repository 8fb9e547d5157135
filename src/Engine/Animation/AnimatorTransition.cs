namespace Ovanti.Engine;

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another.</summary>
public sealed record AnimatorTransition(string? From, string To, TransitionTest Test, string? Parameter = null);
