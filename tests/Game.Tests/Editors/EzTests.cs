/*
 * Checks the Ez helpers for money text, time text and weighted picks with inputs at their edges.
 */
namespace Ovanti.Game.Tests;

public sealed class EzTests
{
    /// <summary>
    /// Cuts off rather than rounds, so 1,299,999 reads 1.2M. A change is shown from the purse's
    /// side, a cost of 10,000 as -10,000. The lowest int has no positive int counterpart, so plain
    /// negation would overflow.
    /// </summary>
    [Theory]
    [InlineData(1_299_999, true, false, "1.2M")]
    [InlineData(10_000, true, true, "-10,000")]
    [InlineData(-9_999, false, true, "+9,999")]
    [InlineData(int.MinValue, true, false, "2.1B")]
    public void MoneyIsGroupedOrCutShort(int value, bool abbreviate, bool change, string expected) =>
        Assert.Equal(expected, Ez.ConvertMoney(value, abbreviate, change));

    /// <summary>
    /// 93,784 seconds are one day of 86,400 plus 7,384, or 02:03:04. Without hours the minutes run
    /// on past 59, and negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(93_784, false, true, "1D 02:03:04")]
    [InlineData(3_725, true, false, "01:02:05")]
    [InlineData(3_725, false, false, "62:05")]
    [InlineData(-5, false, false, "00:00")]
    public void TimeStartsFromItsLargestUnit(int seconds, bool hours, bool days, string expected) =>
        Assert.Equal(expected, Ez.GetTime(seconds, hours, days));

    [Fact]
    public void AFairListHoldsTheSurePicksAndDrawsTheRest()
    {
        using var world = new TestWorld();

        // Whole weights are sure picks: index 0 twice and index 3 once. The fourth can only be
        // index 2, which has the fraction. The result is sorted because the order of picks is
        // free.
        Assert.Equal([0, 0, 2, 3], Ez.GetRandomListFair([2, 0, 0.5f, 1], count: 4).Order());
        Assert.Empty(Ez.GetRandomListFair([], count: 2));
    }
}
