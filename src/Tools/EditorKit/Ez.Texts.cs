using System.Globalization;

namespace Ovanti.Tools;

public static partial class Ez
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <param name="value">The amount.</param>
    /// <param name="abbreviate">Whether an amount over 10,000 is cut to one decimal of K, M or B.</param>
    /// <param name="change">Whether it is signed as a deduction: minus for a positive amount.</param>
    public static string ConvertMoney(int value, bool abbreviate, bool change)
    {
        long amount = Math.Abs((long)value);
        string sign = !change ? "" : value >= 0 ? "-" : "+";
        if (!abbreviate || amount <= 10_000)
        {
            return string.Create(Invariant, $"{sign}{amount:N0}");
        }

        (long unit, char suffix) = amount switch
        {
            >= 1_000_000_000 => (1_000_000_000, 'B'),
            >= 1_000_000 => (1_000_000, 'M'),
            _ => (1_000, 'K'),
        };
        return string.Create(Invariant, $"{sign}{amount / unit}.{amount * 10 / unit % 10}{suffix}");
    }

    public static string ConvertMoney(float value, bool abbreviate, bool change) =>
        ConvertMoney((int)value, abbreviate, change);

    /// <summary>Reads an amount, ignoring its sign and separators.</summary>
    public static int GetMoneyValue(string text) =>
        int.Parse(string.Concat(text.Split('.', ',', ' ', '+', '-')), Invariant);

    public static string StringShorten(string? text, int length) =>
        text?.Length > length ? $"{text[..(length - 1)]}..." : text ?? "";

    /// <summary>A span as minutes and seconds, or from its hours or its days down.</summary>
    public static string GetTime(double seconds, bool hours, bool days)
    {
        var span = TimeSpan.FromSeconds(Math.Max(0, (int)seconds));
        return days ? string.Create(Invariant, $"{span.Days}D {span:hh\\:mm\\:ss}")
            : hours ? string.Create(Invariant, $"{(int)span.TotalHours:00}:{span:mm\\:ss}")
            : string.Create(Invariant, $"{(int)span.TotalMinutes:00}:{span:ss}");
    }
}
