using System.Globalization;

namespace Ovanti.Core;

/// <summary>Reads the time service's replies, and does sums with dates and intervals.</summary>
public static partial class TimeHelper
{
    /// <summary>The form in which our own time service answers.</summary>
    public const string ServerFormat = "MM/dd/yyyy HH:mm:ss";

    private static readonly TimeSpan StudioOffset = TimeSpan.FromHours(7);

    // An hour without AM or PM is on the 24-hour clock: 12:30 is half past noon.
    private static readonly string[] Formats =
        [ServerFormat, "MM/dd/yyyy hh:mm:ss tt", "MM/dd/yyyy hh:mm:ss tt zzz", "MM/dd/yyyy HH:mm"];

    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>Seconds from a time to the end of the present local day.</summary>
    public static double GetSecondsTillMidnight(DateTime from) =>
        (World.Current.Calendar.GetLocalNow().Date.AddDays(1) - from).TotalSeconds;

    /// <summary>Turns a wall time at UTC+7 into the local one.</summary>
    public static DateTime ConvertToLocalTime(DateTime time) =>
        TimeZoneInfo.ConvertTime(
            new DateTimeOffset(time.Ticks, StudioOffset), World.Current.Calendar.LocalTimeZone).DateTime;

    /// <summary>How many intervals an overdue countdown has completed, and how far it is into the next.</summary>
    public static (int Count, double Seconds) CalcModSeconds(double interval, double remain) =>
        remain >= 0 ? (1, interval) : ((int)(-remain / interval) + 1, -remain % interval);

    /// <summary>Whole seconds since the start of 1970.</summary>
    public static long ConvertToTimestamp(this DateTime time) => (long)(time - DateTime.UnixEpoch).TotalSeconds;
}
