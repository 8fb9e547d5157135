/*
 * Checks the wording a player meets when the game fails: the sentence made from an exception, the
 * wrapping of a message box's text, and the account of a window that could not open. Most
 * expectations are fragments, so the surrounding words may change freely.
 */
using System.Reflection;

namespace Ovanti.Desktop.Tests;

public sealed class FailureTests
{
    /// <summary>
    /// The missing file must be named relative to the program's folder, and the library must be
    /// found beneath two wrapping exceptions. An exception of no special kind falls back to its
    /// type and message.
    /// </summary>
    public static TheoryData<Exception, string> Failures => new()
    {
        {
            new FileNotFoundException("gone", Path.Combine(AppContext.BaseDirectory, "content", "fonts", "a.ttf")),
            $"The file {Path.Combine("content", "fonts", "a.ttf")} is missing: unpack the game again."
        },
        {
            new TargetInvocationException(new TypeInitializationException("Glyph", new DllNotFoundException(
                "Unable to load shared library 'libSkiaSharp' or one of its dependencies."))),
            "The library libSkiaSharp could not be loaded"
        },
        { new BadImageFormatException(), "made for another kind of computer" },
        { new InvalidOperationException("odd"), "(InvalidOperationException: odd)" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailureIsToldInASentence(Exception failure, string sentence) =>
        Assert.Contains(sentence, FailureSentence.Of(failure));

    [Fact]
    public void ABoxBreaksItsTextBetweenWords()
    {
        // The run of 90 letters is longer than a line may be, and must stand uncut on a line of
        // its own.
        string line = $"Ovanti has stopped. {new string('w', 90)} {string.Join(' ', Enumerable.Repeat("word", 40))}";

        string[] lines = StartupFailure.Wrap(line).Split('\n');

        // Joining with spaces restores the text only if each break replaced exactly one space and
        // nothing was lost.
        Assert.Equal(line, string.Join(' ', lines));
        Assert.Equal(90, lines[1].Length);
        Assert.All(lines.Where(each => !each.StartsWith('w')), each => Assert.InRange(each.Length, 1, 72));
    }

    /// <summary>
    /// Missing libraries are named when there are any; otherwise the given reason appears in
    /// brackets.
    /// </summary>
    [Theory]
    [InlineData(null, false, new string[0], "There is no display")]
    [InlineData(":0", false, new[] { "libx11-6" }, "install libx11-6.")]
    [InlineData(":0", false, new[] { "libx11-6", "libxext6" }, "install libx11-6 and libxext6.")]
    [InlineData(":0", false, new string[0], "on the display :0 (refused)")]
    [InlineData(null, true, new[] { "libx11-6" }, "of the Wayland session (refused)")]
    public void AMissingWindowSaysWhatIsMissing(string? display, bool hasWayland, string[] missing, string sentence)
    {
        string told = DisplayProblem.Describe(display, hasWayland, missing, "refused");

        Assert.Contains(sentence, told);
        Assert.False(display is not null && told.Contains("no display", StringComparison.Ordinal));
    }
}
