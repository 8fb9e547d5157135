namespace Ovanti.Battle;

/// <summary>The rules by which soldiers pick one of at least one candidate.</summary>
/// <remarks>Each picks at random among the few that score about as well as the best, so that fire spreads.</remarks>
internal static class TargetChoice
{
    private const int NearCap = 6;
    private const int FarCap = 4;
    private const float ScorePerUnit = 100;
    private const float NearWindowShare = 0.125f;
    private const float WidestNearWindow = 250;
    private const int FarWindow = 100;
    private const int ShunnedScore = -1000;

    /// <summary>Near targets, where one straight ahead counts as nearer than one to the side.</summary>
    public static Soldier Nearest(Vector3 from, List<Soldier> candidates) =>
        PickNear(candidates, RankNear(from, candidates, weigh: null, stackalloc Shortlist.Entry[NearCap]));

    /// <summary>Near targets, with flying ones well ahead of the rest.</summary>
    public static Soldier FlyersFirst(Vector3 from, List<Soldier> candidates)
    {
        ReadOnlySpan<Shortlist.Entry> best = RankNear(
            from, candidates, static soldier => soldier.IsFlying ? 1 : 10, stackalloc Shortlist.Entry[NearCap]);
        int flyers = LeadingRun(candidates, best, static soldier => soldier.IsFlying);
        return PickNear(candidates, flyers > 0 ? best[..flyers] : best);
    }

    /// <summary>Near targets: those that shoot first, then other people on foot.</summary>
    public static Soldier ShootersFirst(Vector3 from, List<Soldier> candidates)
    {
        ReadOnlySpan<Shortlist.Entry> best =
            RankNear(from, candidates, static soldier => PreyWeight(soldier), stackalloc Shortlist.Entry[NearCap]);
        int head = candidates[best[0].Index].IsRanged
            ? LeadingRun(candidates, best, static soldier => soldier.IsRanged)
            : LeadingRun(candidates, best, static soldier => soldier.IsHuman && !soldier.IsFlying);
        return PickNear(candidates, best[..Math.Max(1, head)]);
    }

    /// <summary>Far targets straight ahead.</summary>
    /// <param name="from">Where the chooser stands.</param>
    /// <param name="candidates">At least one.</param>
    /// <param name="shunnedUnitId">A kind that comes last wherever it stands.</param>
    public static Soldier Deepest(Vector3 from, List<Soldier> candidates, int? shunnedUnitId = null)
    {
        var shortlist = new Shortlist(stackalloc Shortlist.Entry[FarCap]);
        for (int i = 0; i < candidates.Count; i++)
        {
            int score = candidates[i].UnitData.Id == shunnedUnitId ? ShunnedScore : Score(from, candidates[i], -2);
            shortlist.Offer(new Shortlist.Entry(i, score, -score));
        }

        ReadOnlySpan<Shortlist.Entry> best = shortlist.Entries;
        return Pick(candidates, best, best[0].Score - FarWindow, float.MaxValue);
    }

    private static int PreyWeight(Soldier soldier) => soldier switch
    {
        { IsHuman: false } => 5,
        { IsRanged: true } => 1,
        { IsFlying: false } => 3,
        _ => 9,
    };

    private static int Score(Vector3 from, Soldier candidate, float sidewaysFactor)
    {
        Vector3 offset = candidate.Position - from;
        return Rounding.Nearest((offset.Length() + (sidewaysFactor * MathF.Abs(offset.X))) * ScorePerUnit);
    }

    private static ReadOnlySpan<Shortlist.Entry> RankNear(
        Vector3 from, List<Soldier> candidates, Func<Soldier, int>? weigh, Span<Shortlist.Entry> places)
    {
        var shortlist = new Shortlist(places);
        for (int i = 0; i < candidates.Count; i++)
        {
            // No rank is less than the plain distance, which rules most candidates out cheaply.
            float farthest = shortlist.RankToBeat / ScorePerUnit;
            if (Vector3.DistanceSquared(from, candidates[i].Position) <= farthest * farthest)
            {
                int score = Score(from, candidates[i], 1);
                shortlist.Offer(new Shortlist.Entry(i, score, score * (weigh?.Invoke(candidates[i]) ?? 1)));
            }
        }

        return shortlist.Entries;
    }

    private static int LeadingRun(
        List<Soldier> candidates, ReadOnlySpan<Shortlist.Entry> best, Func<Soldier, bool> belongs)
    {
        int run = 0;
        while (run < best.Length && belongs(candidates[best[run].Index]))
        {
            run++;
        }

        return run;
    }

    private static Soldier PickNear(List<Soldier> candidates, ReadOnlySpan<Shortlist.Entry> best)
    {
        float window = MathF.Min(best[0].Score * NearWindowShare, WidestNearWindow);
        return Pick(candidates, best, float.MinValue, best[0].Score + window);
    }

    private static Soldier Pick(
        List<Soldier> candidates, ReadOnlySpan<Shortlist.Entry> best, float lowestScore, float highestScore)
    {
        int count = 1;
        while (count < best.Length && best[count].Score >= lowestScore && best[count].Score <= highestScore)
        {
            count++;
        }

        return candidates[best[MathUtils.Random(0, count - 1)].Index];
    }
}
