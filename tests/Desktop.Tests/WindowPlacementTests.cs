/*
 * Checks that a window placement survives being written and read back, that an absent or unusable
 * file reads as null, and that a failed write reaches the callback and does not throw.
 */
namespace Ovanti.Desktop.Tests;

public sealed class WindowPlacementTests : IDisposable
{
    private readonly TempFolder _profile = new();

    [Fact]
    public void WhatIsWrittenIsReadBack()
    {
        new WindowPlacement(1024, 600, IsFullscreen: true).Write(_profile.Root, Assert.Fail);

        Assert.Equal(new WindowPlacement(1024, 600, IsFullscreen: true), WindowPlacement.Read(_profile.Root));
    }

    /// <summary>
    /// The last two are well-formed, and are refused for one side out of range: a width of 100 and
    /// a height of 99999.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"Width\": 1024,")]
    [InlineData("null")]
    [InlineData("[1024, 600]")]
    [InlineData("{\"Width\": 100, \"Height\": 600, \"IsFullscreen\": false}")]
    [InlineData("{\"Width\": 1024, \"Height\": 99999, \"IsFullscreen\": false}")]
    public void AMissingOrBrokenFileLeavesTheWindowToTheDisplay(string? text)
    {
        // Null stands for no file at all, which the empty text does not cover.
        if (text is not null)
        {
            File.WriteAllText(_profile.PathOf(WindowPlacement.FileName), text);
        }

        Assert.Null(WindowPlacement.Read(_profile.Root));
    }

    [Fact]
    public void AProfileThatCannotBeWrittenIsOnlyComplainedOf()
    {
        var complaints = new List<string>();
        // The folder was never created, so the write has nowhere to go.
        new WindowPlacement(1024, 600, IsFullscreen: false).Write(_profile.PathOf("missing"), complaints.Add);

        Assert.Contains("cannot be kept", Assert.Single(complaints));
    }

    public void Dispose() => _profile.Dispose();
}
