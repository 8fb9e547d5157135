namespace Ovanti.Engine;

/// <summary>Another agent as one agent sees it at the start of a step.</summary>
/// <param name="Direction">Toward it, of length one even when the two stand on the same spot.</param>
/// <param name="Gap">The room between their edges; negative when they overlap.</param>
internal readonly record struct Neighbor(
    SteeringAgent Agent, Vector2 Offset, Vector2 Direction, float Gap, Vector2 Velocity);
