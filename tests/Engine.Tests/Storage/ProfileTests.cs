/*
 * Checks that a profile folder is held by one owner at a time, that an unusable folder is
 * reported, and that a profile's settings file is laid over the shipped settings. Failures are
 * expected as ProfileException, with a message that tells the player or maintainer what went
 * wrong.
 */
namespace Ovanti.Engine.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AProfileServesOneGameAtATime()
    {
        using (new Profile(_folder.Root))
        {
            Assert.Contains("Another copy", Assert.Throws<ProfileException>(() => new Profile(_folder.Root)).Message);
        }

        // Opening it again succeeds only if disposing the first profile gave up its hold on the
        // folder.
        new Profile(_folder.Root).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsSaidToBeUnwritable()
    {
        // A plain file stands where the parent folder would have to be, so the folder cannot be
        // created.
        File.WriteAllText(_folder.PathOf("file"), "");

        ProfileException failure = Assert.Throws<ProfileException>(() => new Profile(_folder.PathOf("file/profile")));

        Assert.Contains("cannot be written", failure.Message);
    }

    [Fact]
    public void AProfileOverridesOnlyTheSettingsThatItNames()
    {
        Settings settings = LoadSettings("""{"server": "http://localhost:1", "linkKey": "AQID"}""");

        Assert.Equal("http://localhost:1", settings.Server);
        Assert.Equal([1, 2, 3], settings.LinkKey);
        Assert.Equal(CoreSetup.ShippedSettings.SaveKey, settings.SaveKey);
    }

    /// <summary>
    /// In turn: broken JSON, a key that does not decode, a null key, a misspelt name, which is
    /// refused and not skipped, and an address with the wrong scheme.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"saveKey": "not Base64!"}""")]
    [InlineData("""{"saveKey": null}""")]
    [InlineData("""{"sever": "http://localhost"}""")]
    [InlineData("""{"server": "file:///etc"}""")]
    public void BadSettingsAreNamedByTheirFile(string text) =>
        Assert.Contains(_folder.Root, Assert.Throws<ProfileException>(() => LoadSettings(text)).Message);

    private Settings LoadSettings(string text)
    {
        using var profile = new Profile(_folder.Root);
        File.WriteAllText(profile.PathOf("settings.json"), text);
        return Settings.Load(ContentFolder.Shipped, profile);
    }
}
