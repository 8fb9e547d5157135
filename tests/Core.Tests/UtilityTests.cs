/*
 * Checks the stateless helpers that format amounts, names and durations, parse times and JSON, and
 * draw at random. Most tests are tables of inputs and expected texts. Where a result could depend
 * on the machine's language, a CultureScope sets one that would expose it. The tests of draws and
 * JSON need a TestWorld around them.
 */
namespace Ovanti.Core.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// 1,234,567 still counts in thousands and loses its decimal, while 12.345 and 123.457 keep
    /// one. Rounding does not move an amount to the next unit, so 999,999 gives 1,000K.
    /// </summary>
    [Theory]
    [InlineData("en-US", 0, "0")]
    [InlineData("en-US", 9999, "9,999")]
    [InlineData("en-US", 10_000, "10K")]
    [InlineData("en-US", 12_345, "12.3K")]
    [InlineData("en-US", 999_999, "1,000K")]
    [InlineData("en-US", 1_234_567, "1,235K")]
    [InlineData("en-US", 123_456_789, "123.5M")]
    [InlineData("fr-FR", 9999, "9\u00A0999")]
    public void AmountsAreShortened(string culture, long amount, string expected)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(expected, GameUtils.FormatDollarNumber(amount));
    }

    /// <summary>
    /// Negative time shows as zero, and the 999 milliseconds are cut off, not rounded up. 90,061
    /// seconds are 86,400 + 3661, hence one day and 01:01:01.
    /// </summary>
    [Theory]
    [InlineData(-5000, "00:00:00")]
    [InlineData(3_723_999, "01:02:03")]
    [InlineData(90_061_000, "1D 01:01:01")]
    public void CountdownsShowDaysOnlyWhenThereAreAny(long milliseconds, string expected) =>
        Assert.Equal(expected, GameUtils.ToHHMMSS(milliseconds));

    [Theory]
    [InlineData("quite a long name", "QUITE")]
    [InlineData("Zoé", "PLAYER_7")]
    public void NamesAreCutOrReplaced(string name, string expected)
    {
        // Turkish turns i into a dotted capital, so QUITE comes out only if the casing ignores the
        // culture. The replacement name is not cut to five characters.
        using var scope = new CultureScope("tr-TR");
        Assert.Equal(expected, GameUtils.FormatPlayerName(name, "7", 5));
    }

    /// <summary>
    /// Without a marker the hours run to 24; with one, 12:30 AM is half past midnight. The month
    /// comes first, so 25 in its place fails.
    /// </summary>
    [Theory]
    [InlineData("12/25/2024 12:30:00", "12:30")]
    [InlineData("12/25/2024 12:30", "12:30")]
    [InlineData("12/25/2024 20:30", "20:30")]
    [InlineData("12/25/2024 12:30:00 AM", "00:30")]
    [InlineData("12/25/2024 08:30:00 PM", "20:30")]
    [InlineData("25/12/2024 08:30:00", null)]
    public void TheTimeServiceIsReadOnTheRightHalfOfTheDay(string text, string? expected)
    {
        using var scope = new CultureScope("de-DE");
        Assert.Equal(expected, TimeHelper.TryParse(text, out DateTime time) ? $"{time:HH:mm}" : null);
    }

    /// <summary>
    /// 180,005 seconds are 2 days, 2 hours and 5 seconds. Only the fourth form shows the days, and
    /// the first drops the hours as well. Zero gives empty texts, except in the first three forms
    /// when full.
    /// </summary>
    [Theory]
    [InlineData(0, false, "|||||")]
    [InlineData(0, true, "00:00|00:00:00|00:00:00:000|||")]
    [InlineData(5.25, false, "5|5|05:250|00:05|5s|5 Seconds")]
    [InlineData(61, false, "1:01|1:01|01:01:000|01:01|1m1s|1 Minute 1 Second")]
    [InlineData(65, true, "01:05|00:01:05|00:01:05:000|00:01:05|0h1m5s|0 Hour 1 Minute 5 Seconds")]
    [InlineData(180_005, false, "5|2:00:05|02:00:05:000|2 days 02:00:05|2h0m5s|2 Hours 5 Seconds")]
    public void DurationsHaveSixForms(double seconds, bool full, string expected)
    {
        Func<double, bool, string>[] forms =
        [
            TimeHelper.FormatMMss, TimeHelper.FormatHHMMss, TimeHelper.FormatHHMMssMs,
            TimeHelper.FormatDayHHMMss, TimeHelper.FormatHMs, TimeHelper.FormatHMsFull,
        ];
        Assert.Equal(expected, string.Join('|', forms.Select(form => form(seconds, full))));
    }

    [Fact]
    public void DrawsKeepToTheirBoundsAndWeights()
    {
        using var test = new TestWorld();
        int[] weights = [0, 1, 0, 3];

        // Both bounds can be drawn.
        Assert.Equal([1, 2, 3], Draw(() => MathUtils.Random(1, 3)).Distinct().Order());
        Assert.Equal([1, 3], Draw(() => weights.RandomChance()).Distinct().Order());
        // Weight 1 of 4 in 4000 draws makes about 1000.
        Assert.InRange(Draw(() => weights.RandomChance()).Count(index => index == 1), 900, 1100);
        // With no weight above zero there is nothing to pick, which gives -1.
        Assert.Equal(-1, new int[3].RandomChance());
        Assert.All(Draw(() => MathUtils.RandomChance(0, 2) || !MathUtils.RandomChance(2, 2)), Assert.False);

        static IEnumerable<T> Draw<T>(Func<T> draw) => Enumerable.Range(0, 4000).Select(_ => draw());
    }

    [Fact]
    public void ListsAreReadBareOrWrappedAndRubbishGivesNull()
    {
        using var test = new TestWorld();

        Assert.Equal([new Item(1)], GameUtils.ReadData<Item>("""[{"id":1}]""", hasDataField: false));
        Assert.Equal([new Item(1)], GameUtils.ReadData<Item>("""{"data":[{"id":1}]}""", hasDataField: true));
        Assert.Null(Utils.ParseJson<Item>("{"));
        Assert.Null(JsonHelper.GetJsonArray<Item>("[{"));
        // Of the two failures above, just one is logged, under the type's name.
        Assert.Equal([nameof(Item)], test.TakeErrors());
    }

    private sealed record Item(int Id);
}
