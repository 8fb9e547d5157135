/*
 * Lays out short strings at a starting size of 40 and checks the resulting glyphs, font size and
 * overflow flag. Every case goes through one helper, which fixes the format except for the box and
 * the smallest size.
 */
namespace Ovanti.Ui.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("ONE TWO THREE", 190, "ONE TWO|THREE")]
    [InlineData("ONE\n\nTWO", 999, "ONE|TWO")]
    [InlineData("请确保营房中", 170, "请确保营|房中")]
    [InlineData("准备战斗。请", 170, "准备战|斗。请")]
    [InlineData("UNBREAKABLE A", 60, "UNBREAKABLE|A")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string expected)
    {
        // Glyphs sharing a Y origin form one line, so an empty line yields no group. A smallest
        // size of 40 rules out shrinking, leaving wrapping alone to decide the result.
        IEnumerable<IGrouping<float, char>> lines = Lay(text, width, 999, smallest: 40).Glyphs
            .GroupBy(placed => placed.Origin.Y, placed => placed.Glyph.Character);

        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line))));
    }

    [Fact]
    public void TextShrinksToFitAndOverflowsOnlyAtItsSmallestSize()
    {
        Assert.Equal(40, Lay("战斗战斗", 200, 40).FontSize);
        Assert.True(Lay("战斗战斗", 140, 40) is { FontSize: 34, Overflows: false });
        // Four full-width characters at 28 need about 112 units, more than 100, and a second line
        // would exceed the height of 40.
        Assert.True(Lay("战斗战斗", 100, 40) is { FontSize: 28, Overflows: true });
    }

    [Fact]
    public void ColourTagsNestAndBrokenOnesStayText()
    {
        var glyphs = Lay("<color=#FF0000>a<color=#00FF00FF>b</color>c</color>d<color=x></color>", 999, 99).Glyphs
            .Select(placed => placed.Glyph).ToList();

        Assert.Equal("abcd<color=x></color>", string.Concat(glyphs.Select(glyph => glyph.Character)));
        // Closing the inner tag restores the outer red; null means no tag applies.
        Assert.Equal([new(1, 0, 0), new(0, 1, 0), new(1, 0, 0), null], glyphs[..4].Select(glyph => glyph.Color));
    }

    [Fact]
    public void ACharacterFallsBackToTheChineseFontAndIsMissingOnlyFromBoth()
    {
        var glyphs = Lay("A关ก", 999, 99).Glyphs.Select(placed => placed.Glyph).ToList();

        Assert.NotSame(glyphs[0].Font, glyphs[1].Font);
        // The Thai letter still yields a glyph, flagged as missing.
        Assert.Equal([false, false, true], glyphs.Select(glyph => glyph.IsMissing));
    }

    private static TextLayout Lay(string text, float width, float height, float smallest = 28) =>
        new(text, new TextFormat(new Vector2(width, height), 40, smallest, TextAlign.Left, Wraps: true, HasTags: true));
}
