namespace Ovanti.Screens;

/// <summary>Works out how far the missions' points fill a bar that its milestone buttons cut into stretches.</summary>
public static class MilestoneBar
{
    /// <summary>The part of the bar that leads up to each milestone.</summary>
    public static IReadOnlyList<(float From, float To)> Segments { get; } =
        [(0.03f, 0.15f), (0.37f, 0.54f), (0.75f, 1)];

    /// <summary>The fill from 0 to 1, and the milestone at the end of the stretch that the points lie in.</summary>
    public static (float Fill, int Goal) Measure(IReadOnlyList<int> milestones, int points)
    {
        int segment = milestones.Count - 1;
        while (segment > 0 && milestones[segment - 1] >= points)
        {
            segment--;
        }

        int lower = segment > 0 ? milestones[segment - 1] : 0;
        int upper = milestones[segment];
        (float from, float to) = Segments[segment];
        return (points <= 0 ? 0 : MathF.Min(1, float.Lerp(from, to, (float)(points - lower) / (upper - lower))), upper);
    }
}
