namespace Ovanti.Battle;

/// <summary>Timers kept as the seconds they have left, which run while that is positive.</summary>
internal static class Countdown
{
    /// <summary>Far more than the float error of a few hundred steps summed, and far less than one step.</summary>
    public const float StepSumError = 1e-4f;

    /// <returns>Whether the timer was running before this step.</returns>
    public static bool Running(ref float secondsLeft, float deltaTime)
    {
        if (secondsLeft <= 0)
        {
            return false;
        }

        secondsLeft -= deltaTime;
        return true;
    }

    /// <returns>Whether the timer ran out in this very step.</returns>
    public static bool Expires(ref float secondsLeft, float deltaTime) =>
        Running(ref secondsLeft, deltaTime) && secondsLeft <= 0;

    /// <summary>
    /// As <see cref="Ticks"/>, but a period is spent only once the time gathered is past it by more than summed steps
    /// stray, so that thirty steps of 1/60 s count as half a second exactly.
    /// </summary>
    public static bool TicksPast(ref float gathered, float deltaTime, float period) =>
        Ticks(ref gathered, deltaTime, period, StepSumError);

    /// <summary>Gathers time and spends it one period a step at most, carrying the rest over.</summary>
    public static bool Ticks(ref float gathered, float deltaTime, float period) =>
        Ticks(ref gathered, deltaTime, period, slack: 0);

    private static bool Ticks(ref float gathered, float deltaTime, float period, float slack)
    {
        gathered += deltaTime;
        if (gathered <= period + slack)
        {
            return false;
        }

        gathered -= period;
        return true;
    }
}
