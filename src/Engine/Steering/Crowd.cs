/*
 * Copies each agent's place, velocity and size into a list, then steps the agents one by one
 * against those copies, so that an agent moved early does not shift what later ones see. A grid
 * narrows the search to candidates, which are sifted by reach and height and cut to the nearest
 * few. The lists and the neighbour array are reused between agents and steps, so Step must not be
 * re-entered.
 */
using System.Runtime.InteropServices;

namespace Ovanti.Engine;

/// <summary>Steps every steering agent against its nearest neighbours, all as they stood when the step began.</summary>
internal sealed class Crowd
{
    /// <summary>As many as can touch one of their own size.</summary>
    private const int MostNeighbors = 6;

    private const float CellSize = 1;
    private const float SameSpot = 1e-4f;

    /// <summary>In radians; turning by it again and again never repeats a direction.</summary>
    private const float GoldenAngle = 2.399963f;

    private readonly CellGrid _grid = new(CellSize);
    private readonly List<Standing> _standing = [];
    private readonly List<int> _candidates = [];
    private readonly Neighbor[] _neighbors = new Neighbor[MostNeighbors];
    private float _largestRadius;

    public ActiveSet<SteeringAgent> Agents { get; } = new();

    public void Step(float deltaTime)
    {
        if (Agents.Count == 0)
        {
            return;
        }

        Survey();
        for (int i = 0; i < _standing.Count; i++)
        {
            _standing[i].Agent.Step(FindNeighbors(i), deltaTime);
        }
    }

    /// <summary>Opposite for the two of a pair, so that agents on one spot part.</summary>
    private static Vector2 PartingDirection(int self, int other)
    {
        (float sin, float cos) = MathF.SinCos((self + other) * GoldenAngle);
        // The sum gives both agents the same angle and the sign flips it: 2 against 5 gets +1, 5
        // against 2 gets -1.
        return new Vector2(cos, sin) * Math.Sign(other - self);
    }

    private void Survey()
    {
        _standing.Clear();
        _grid.Clear();
        _largestRadius = 0;
        foreach (SteeringAgent agent in Agents)
        {
            Vector3 position = agent.Transform.Position;
            // The count before the append is the agent's index in the list, so the grid's numbers
            // lead straight back to it.
            _grid.Add(_standing.Count, position.Ground);
            _standing.Add(new Standing(
                agent, position.Ground, agent.Velocity.Ground, agent.Radius, position.Y, position.Y + agent.Height));
            _largestRadius = MathF.Max(_largestRadius, agent.Radius);
        }
    }

    private ReadOnlySpan<Neighbor> FindNeighbors(int index)
    {
        ReadOnlySpan<Standing> all = CollectionsMarshal.AsSpan(_standing);
        Standing self = all[index];
        // An agent that does not want to walk meets only those that overlap it.
        float reach = self.Radius + (self.Agent.WantsToWalk ? SteeringAgent.LookAhead : 0);
        _candidates.Clear();
        // Widened by the largest radius because the test below adds the other's own: with reach
        // 0.5, an agent of radius 2 counts at distance 2.4.
        _grid.Collect(self.Position, new Vector2(reach + _largestRadius), _candidates);

        // Most candidates are out of reach, in no order that a branch could predict, so they are sifted without one.
        Span<int> candidates = CollectionsMarshal.AsSpan(_candidates);
        int inReach = 0;
        foreach (int candidate in candidates)
        {
            ref readonly Standing other = ref all[candidate];
            float range = reach + other.Radius;
            bool meets = (Vector2.DistanceSquared(other.Position, self.Position) < range * range)
                & (candidate != index) & (other.Bottom < self.Top) & (other.Top > self.Bottom);
            // Written every time but kept only if the index then advances; the write never passes
            // the read, so sifting in place is sound. If only 7 and 9 of 4, 7, 9 meet, the front
            // becomes 7, 9.
            candidates[inReach] = candidate;
            inReach += meets ? 1 : 0;
        }

        int count = 0;
        foreach (int candidate in candidates[..inReach])
        {
            ref readonly Standing other = ref all[candidate];
            Vector2 offset = other.Position - self.Position;
            float distance = offset.Length();
            Vector2 direction = distance > SameSpot ? offset / distance : PartingDirection(index, candidate);
            // Negative when the two overlap: distance 0.8 with radii of 0.5 each gives -0.2.
            float gap = distance - self.Radius - other.Radius;
            count = KeepNearest(new Neighbor(other.Agent, offset, direction, gap, other.Velocity), count);
        }

        // A view of the shared array, which the next call overwrites.
        return _neighbors.AsSpan(0, count);
    }

    private int KeepNearest(Neighbor neighbor, int count)
    {
        if (count < MostNeighbors)
        {
            _neighbors[count] = neighbor;
            return count + 1;
        }

        // Once full, the array gives up its widest gap to a nearer newcomer; a tie keeps the
        // earlier one, and the result is unsorted.
        int farthest = 0;
        for (int i = 1; i < count; i++)
        {
            farthest = _neighbors[i].Gap > _neighbors[farthest].Gap ? i : farthest;
        }

        if (neighbor.Gap < _neighbors[farthest].Gap)
        {
            _neighbors[farthest] = neighbor;
        }

        return count;
    }

    private readonly record struct Standing(
        SteeringAgent Agent, Vector2 Position, Vector2 Velocity, float Radius, float Bottom, float Top);
}
