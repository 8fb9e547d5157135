namespace Ovanti.Battle;

/// <summary>Timers kept as the seconds they have left, which run while that is positive.</summary>
internal static class Countdown
{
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

    /// <summary>Gathers time and spends it one period a step at most, carrying the rest over.</summary>
    public static bool Ticks(ref float gathered, float deltaTime, float period)
    {
        gathered += deltaTime;
        if (gathered <= period)
        {
            return false;
        }

        gathered -= period;
        return true;
    }
}
