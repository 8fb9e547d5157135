namespace Ovanti.Desktop;

/// <summary>What the window shows while the game rests, which must be what losing the focus brought on.</summary>
internal static class RestingFrame
{
    /// <summary>How long the window is still drawn while it rests, for the pictures drawn on workers to arrive.</summary>
    public static readonly TimeSpan FinishingTime = TimeSpan.FromSeconds(0.6);

    public static readonly TimeSpan FinishingPace = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// The longest sleep of a resting window between two looks at it, so that an event that the windowing system
    /// never sends leaves the loop waiting no longer than this.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(250);

    /// <summary>More than any screen takes to come or go.</summary>
    private const int MostSteps = Clock.StepsPerSecond / 2;

    /// <summary>Lets the screens that are coming or going, the pause screen above all, finish doing so.</summary>
    public static void Settle(World world)
    {
        UserInterface? ui = world.Find<UserInterface>();
        for (int step = 0; step < MostSteps && ui is { IsInTransition: true } && !world.IsQuitting; step++)
        {
            world.Step();
        }
    }
}
