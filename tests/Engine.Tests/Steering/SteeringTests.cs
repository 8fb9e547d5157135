/*
 * Runs agents in a simulated world and checks where they end up: gathered round a shared target,
 * past each other and through a standing row, or held at the edge of the field. The tests look at
 * positions after fixed spans of simulated time, so a change in speed or avoidance can fail them.
 */
namespace Ovanti.Engine.Tests;

public sealed class SteeringTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0.6f)]
    [InlineData(0)]
    public void ACrowdSpreadsRoundItsTargetAndComesToRestWithoutStacking(float spacing)
    {
        // This agent has no destination and occupies the very point that the crowd is sent to, so
        // the others have to settle round it.
        Spawn(Vector3.Zero).AvoidancePriority = 0;
        // A six by six block starting at z -8. With a spacing of 0 all 36 begin on the same point
        // and must still separate.
        SteeringAgent[] crowd =
        [
            .. Enumerable.Range(0, 36)
                .Select(i => Spawn(new Vector3(i % 6 * spacing, 0, -8 - (i / 6 * spacing)), Vector3.Zero)),
        ];

        _test.Run(20);
        Vector3[] settled = [.. crowd.Select(agent => agent.Transform.Position)];
        _test.Run(2);

        Assert.All(crowd, (agent, i) => Assert.True(Vector3.Distance(settled[i], agent.Transform.Position) < 0.02f));
        Assert.All(settled, position => Assert.InRange(position.Length(), 0.4f, 3));
        // Each position finds itself, so a single match means that no other agent is nearer than
        // 0.4.
        Assert.All(settled, a => Assert.Single(settled, b => Vector3.Distance(a, b) < 0.4f));
        Assert.True(settled.Count(position => position.Z > 0) >= 6, "The far side stayed empty.");
    }

    [Fact]
    public void AgentsPassEachOtherHeadOnAndGetThroughAStandingRank()
    {
        // Twenty-five standing agents make a row at z 2 from x -6.24 to 6.24, across the first
        // walker's way from z -6 to 6.
        for (int i = -12; i <= 12; i++)
        {
            Spawn(new Vector3(i * 0.52f, 0, 2));
        }

        SteeringAgent[] walkers =
        [
            Spawn(new Vector3(0, 0, -6), new Vector3(0, 0, 6)),
            Spawn(new Vector3(0, 0, 0), new Vector3(0, 0, -8)),
        ];
        _test.Run(7);

        Assert.All(walkers, agent =>
            Assert.True(Vector3.Distance(agent.Destination!.Value, agent.Transform.Position) < 0.35f));
    }

    [Fact]
    public void AFlyerKeepsItsHeightDisturbsNobodyBelowAndStaysOverTheField()
    {
        _test.World.Physics.Field = new FieldBounds(new Vector2(-5), new Vector2(5));
        SteeringAgent walker = Spawn(Vector3.Zero);
        // The destination lies at height 0 and far beyond the field's edge at z 5, yet the flyer
        // must stop inside that edge, still at height 2.
        SteeringAgent flyer = Spawn(new Vector3(0, 2, -3), new Vector3(0, 0, 50));

        _test.Run(5);

        Assert.Equal(Vector3.Zero, walker.Transform.Position);
        Assert.True(Vector3.Distance(new Vector3(0, 2, 4.7f), flyer.Transform.Position) < 0.1f);
        Assert.Equal(Vector3.Zero, flyer.Velocity);
    }

    private SteeringAgent Spawn(Vector3 position, Vector3? destination = null) =>
        _test.Spawn(new SteeringAgent { Destination = destination, StoppingDistance = 0.3f }, position);
}
