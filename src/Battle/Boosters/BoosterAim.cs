namespace Ovanti.Battle;

/// <summary>Where a booster does the most: on a crowd, and near the centre line.</summary>
internal static class BoosterAim
{
    private const float CrowdRadius = 2;

    /// <summary>A crowd this large is taken without looking for a larger one.</summary>
    private const int LargeCrowd = 6;

    /// <summary>The soldier with the most others round it. Sorts the list.</summary>
    public static Soldier? SelectTargetToDestroy(List<Soldier> targets) =>
        Densest(targets, static (center, other) => other != center);

    /// <summary>The soldier with the most wounded round it, itself included. Sorts the list.</summary>
    public static Soldier? SelectTargetToHeal(List<Soldier> targets) =>
        Densest(targets, static (_, other) => !other.IsFullHp);

    private static Soldier? Densest(List<Soldier> targets, Func<Soldier, Soldier, bool> counts)
    {
        targets.Sort(static (a, b) => MathF.Abs(a.Position.X).CompareTo(MathF.Abs(b.Position.X)));
        Soldier? best = null;
        int bestCrowd = -1;
        for (int i = 0; i < targets.Count && bestCrowd < LargeCrowd; i++)
        {
            Soldier center = targets[i];
            int crowd = targets.Count(other => counts(center, other) && center.DistanceTo(other) < CrowdRadius);
            if (crowd > bestCrowd && center.IsOnField)
            {
                (best, bestCrowd) = (center, crowd);
            }
        }

        return best;
    }
}
