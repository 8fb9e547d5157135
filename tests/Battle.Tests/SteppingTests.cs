namespace Ovanti.Battle.Tests;

/// <summary>
/// Holds a battle to allocating nothing once its pools have filled, so that it never waits on the collector.
/// </summary>
public sealed class SteppingTests : BattleTest
{
    private const int Seed = 1;

    /// <summary>Long enough for every kind to fight, and short of the battle's end.</summary>
    private const float MeasuredSeconds = 15;

    /// <summary>
    /// Enough for the pools to grow as far as the battle needs, even the decals', which are drawn at random.
    /// </summary>
    private const int WarmUpRounds = 4;

    /// <summary>A time of the server's, which it then need not be asked for every second.</summary>
    private const string ServerTime = "03/04/2030 09:00:00";

    [Fact]
    public void AWarmBattleAllocatesNothingAsItSteps()
    {
        Field.World.Provide(CoreSetup.Serving((path, _) =>
            path == QConfig.TimeService ? new HttpReply(ServerTime) : HttpReply.Unavailable));
        for (int round = 0; round < WarmUpRounds; round++)
        {
            Deploy();
            Test.Run(MeasuredSeconds);
        }

        Deploy();
        long allocated = 0;
        for (int step = 0; step < MeasuredSeconds * Clock.StepsPerSecond; step++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Test.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.False(Field.IsOver);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Every kind but the jeep, whose crew is spawned in the thick of the battle with records of its own.
    /// </summary>
    private void Deploy()
    {
        Field.Quit();
        Field.World.Random.Reseed(Seed);
        (UnitGroupData[] blue, UnitGroupData[] red) = Skirmish.EveryKind(Seed);
        Field.Deploy(blue.Where(NoJeep), red.Where(NoJeep));
        Field.Start();
    }

    private static bool NoJeep(UnitGroupData group) => group.UnitId != IDs.UnitJeep;
}
