using System.Globalization;

namespace Ovanti.Core;

/// <summary>Reads the time service's replies, and does sums with dates and intervals.</summary>
public static class TimeHelper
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

    /// <summary>5, 1:05; in full 05, 01:05. Whole hours are not shown.</summary>
    public static string FormatMMss(double seconds, bool showFull)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return seconds <= 0
            ? (showFull ? "00:00" : "")
            : JoinUnits(padFirst: showFull, keepZeros: 1, span.Minutes, span.Seconds);
    }

    /// <summary>5, 1:05, 2:01:05; in full 00:01:05. Whole days are not shown.</summary>
    public static string FormatHHMMss(double seconds, bool showFull) =>
        seconds > 0 || showFull ? FormatClock(seconds, padFirst: showFull, keepZeros: showFull ? 3 : 1) : "";

    /// <summary>05:250, 01:05:250; in full 00:01:05:250.</summary>
    public static string FormatHHMMssMs(double seconds, bool showFull) =>
        seconds > 0 || showFull
            ? FormatClock(seconds, padFirst: true, keepZeros: showFull ? 3 : 1)
                + $":{TimeSpan.FromSeconds(Math.Max(0, seconds)).Milliseconds:D3}"
            : "";

    /// <summary>01:05, 02:01:05, 3 days 02:01:05.</summary>
    public static string FormatDayHHMMss(double seconds, bool showFull)
    {
        int days = TimeSpan.FromSeconds(seconds).Days;
        return seconds <= 0
            ? ""
            : (days > 0 ? Count(days, "day") + " " : "")
                + FormatClock(seconds, padFirst: true, keepZeros: showFull || days > 0 ? 3 : 2);
    }

    /// <summary>5s, 1m5s, 2h1m5s.</summary>
    public static string FormatHMs(double seconds, bool showFull) => TimeSpan.FromSeconds(seconds) switch
    {
        _ when seconds <= 0 => "",
        var span when showFull || span.Hours > 0 => $"{span.Hours}h{span.Minutes}m{span.Seconds}s",
        { Minutes: > 0 } span => $"{span.Minutes}m{span.Seconds}s",
        var span => $"{span.Seconds}s",
    };

    /// <summary>2 Hours 1 Minute 5 Seconds, leaving out the units that are zero.</summary>
    public static string FormatHMsFull(double seconds, bool showFull)
    {
        if (seconds <= 0)
        {
            return "";
        }

        var span = TimeSpan.FromSeconds(seconds);
        string larger = (showFull || span.Hours > 0 ? Count(span.Hours, "Hour") + " " : "")
            + (span.Minutes > 0 ? Count(span.Minutes, "Minute") + " " : "");
        return span.Seconds > 0 || larger.Length == 0 ? larger + Count(span.Seconds, "Second") : larger;
    }

    private static string Count(int count, string unit) => count < 2 ? $"{count} {unit}" : $"{count} {unit}s";

    private static string FormatClock(double seconds, bool padFirst, int keepZeros)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, seconds));
        return JoinUnits(padFirst, keepZeros, span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>Joins units with colons. Leading zeros go, but for the last <paramref name="keepZeros"/>.</summary>
    private static string JoinUnits(bool padFirst, int keepZeros, params int[] units) =>
        string.Join(':', units
            .SkipWhile((unit, index) => unit == 0 && index < units.Length - keepZeros)
            .Select((unit, index) => unit.ToString(index > 0 || padFirst ? "D2" : "D1", CultureInfo.InvariantCulture)));
}
