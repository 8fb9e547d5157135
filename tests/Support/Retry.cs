namespace Ovanti.Support;

/// <summary>Repeats a step that draws at random until it gives what a test needs, and fails plainly if it never does.</summary>
/// <remarks>A rule that was broken so that the draw can never succeed stops the test at once instead of hanging it.</remarks>
public static class Retry
{
    /// <exception cref="InvalidOperationException">The step was taken the most times and still did not do it.</exception>
    public static void Until(Func<bool> isDone, Action step, int mostSteps, string wanted)
    {
        for (int steps = 0; !isDone(); steps++)
        {
            if (steps == mostSteps)
            {
                throw new InvalidOperationException($"{wanted} did not come in {mostSteps} tries.");
            }

            step();
        }
    }
}
