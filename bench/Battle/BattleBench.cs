/*
 * Steps two mirrored armies against each other, undrawn, and reports the time and the allocated
 * bytes of a step. Run measures at scale 1 and again at scale 2, then prints the ratio of the two
 * means. Measure keeps one Skirmish for its rounds: Muster fills and starts it, the inner loop
 * steps it, and Quit ends it before the next Muster. Rounds with a negative number only warm up
 * and leave no samples.
 */
using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>Times the whole world's step, undrawn, while two armies of every kind are mostly alive.</summary>
internal static class BattleBench
{
    private const int FullBoard = 135;
    private const int FullBoardFiles = 15;

    /// <summary>Shoulder to shoulder for foot soldiers.</summary>
    private const float Spacing = 0.7f;

    private const int Level = 5;
    private const double AliveShare = 0.6;

    /// <summary>Battles that fill the pools and let the runtime finish optimising.</summary>
    private const int WarmUpRounds = 12;

    private const int MeasuredRounds = 12;

    public static void Run()
    {
        (List<double> steps, long bytes) = Measure(scale: 1);
        (List<double> crowdedSteps, _) = Measure(scale: 2);
        Report.Line("steps", steps.Count);
        Report.Line("step_mean_ms", steps.Average());
        Report.Line("step_p99_ms", Report.Percentile(steps, 0.99));
        Report.Line("bytes_per_step", (double)bytes / steps.Count);
        Report.Line("growth_4x", crowdedSteps.Average() / steps.Average());
    }

    /// <param name="scale">Multiplies the armies' width and depth, and the field's.</param>
    private static (List<double> Milliseconds, long Bytes) Measure(int scale)
    {
        using var skirmish = new Skirmish();
        FieldBounds field = BattlePrefabs.Field;
        skirmish.World.Physics.Field = new FieldBounds(field.Min * scale, field.Max * scale);
        // Scale 2 gives 540 a side in 30 files, on a field twice as wide and deep, so the crowd is
        // four times larger but no denser. A cost that grows in line with the soldiers would print
        // a growth_4x of about 4.
        int size = FullBoard * scale * scale;
        List<double> milliseconds = [];
        long bytes = 0;
        for (int round = -WarmUpRounds / scale; round < MeasuredRounds / scale; round++)
        {
            Muster(skirmish, size, FullBoardFiles * scale);
            SoldierManager manager = skirmish.Manager;
            // With 135 a side, stepping stops once either army falls below 81.
            while (Math.Min(manager.AliveBlueSoldiers.Count, manager.AliveRedSoldiers.Count) >= size * AliveShare)
            {
                long allocated = GC.GetAllocatedBytesForCurrentThread();
                long started = Stopwatch.GetTimestamp();
                skirmish.World.Step();
                if (round >= 0)
                {
                    // The clock is read before the byte counter, and the sample is added after
                    // both, so neither the counter's cost nor the list's growth enters the
                    // figures.
                    TimeSpan elapsed = Stopwatch.GetElapsedTime(started);
                    bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                    milliseconds.Add(elapsed.TotalMilliseconds);
                }
            }

            skirmish.Quit();
        }

        return (milliseconds, bytes);
    }

    /// <summary>Close ranks, in which the kinds take turns.</summary>
    private static void Muster(Skirmish skirmish, int size, int files)
    {
        for (int i = 0; i < size; i++)
        {
            float x = ((i % files) - ((files - 1) / 2f)) * Spacing;
            // The integer division comes first and gives the rank: soldier 16 of 15 files stands
            // in rank 1, at 0.7 behind the front.
            float depth = Formation.CenterOf(1, blueTeam: false).Z + (i / files * Spacing);
            int unitId = (i % UnitModels.Count) + 1;
            skirmish.Blue(unitId, x, -depth, Level);
            skirmish.Red(unitId, -x, depth, Level);
        }

        skirmish.Start();
    }
}
