/*
 * Drives a preference store through failing disks, damaged files and overlong values, and checks
 * that what is read back is one whole saved state. Save and Read open and close a store of their
 * own on the same file, so their results come from disk and not from memory. The stores report to
 * one shared list of warnings, which the tests count or search. FaultyDisk stands between a store
 * and the real disk to fail or hold up chosen steps.
 */
namespace Ovanti.Engine.Tests;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _warnings = [];

    private string FilePath => _folder.PathOf("prefs.json");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(1, "old")]
    [InlineData(2, "old")]
    [InlineData(3, "old")]
    [InlineData(4, "new")]
    public void AWriteStoppedAtAnyStepLeavesTheStoreWhollyOldOrNew(int firstFailingStep, string expected)
    {
        // Two saves leave an earlier state behind the current one, so falling back too far would
        // show as "older".
        Save("older");
        Save("old");

        // Every step from the chosen one on fails, retries included. With 4 nothing fails, which
        // shows that a save over existing files takes no more than three steps.
        Save("new", new FaultyDisk(step => step >= firstFailingStep));

        Assert.Equal((expected, expected), Read());
        Assert.Equal(expected == "old", _warnings.Count > 0);
        Save("next");
        Assert.Equal(("next", "next"), Read());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AWriteThatFailedOnceIsReportedAndMadeGood(int failingStep)
    {
        Save("old");

        // One step fails and later ones succeed, so the new values must be on disk by the time
        // Save has closed the store.
        Save("new", new FaultyDisk(step => step == failingStep));

        Assert.Single(_warnings);
        Assert.Equal(("new", "new"), Read());
    }

    [Fact]
    public void AWriteThatThrowsAnythingIsReportedClosesQuietlyAndIsMadeGood()
    {
        Save("old");

        // The JSON writer's own refusal of a value too long for it is not a disk error.
        Save("new", new FaultyDisk(_ => true, new ArgumentException("The value is too large.")));

        // Save has returned normally, so the failure came out through warnings alone, even while
        // the store was closing.
        Assert.Equal(2, _warnings.Count);
        Assert.Equal(("old", "old"), Read());
        Save("next");
        Assert.Equal(("next", "next"), Read());
    }

    [Fact]
    public void AGameGrownTooLongToReadIsSetAsideAndTheBackupReadButNeverWritten()
    {
        Save("old");
        Save("new");
        string grown = new('A', FilePreferences.MaxValueLength + 1);
        string saved = File.ReadAllText(FilePath);
        // Both keys hold "new", so both become one character too long. The file is still
        // well-formed JSON and is refused for length alone.
        File.WriteAllText(FilePath, saved.Replace("\"new\"", $"\"{grown}\"", StringComparison.Ordinal));

        using (var preferences = new FilePreferences(FilePath, _warnings.Add))
        {
            Assert.Equal(("old", "old"), (preferences.GetString("a"), preferences.GetString("b")));
            preferences.SetString("a", grown);
            preferences.Flush();
            // The overlong "a" is still in the store, so this flush cannot be written either. That
            // is why "b" also reads "old" at the end.
            preferences.SetString("b", "next");
            preferences.Flush();
        }

        Assert.Contains(_warnings, warning => warning.Contains("set aside", StringComparison.Ordinal));
        Assert.Contains(_warnings, text => text.StartsWith("The game could not be saved", StringComparison.Ordinal));
        Assert.Contains(grown, File.ReadAllText(FilePath + ".damaged-1"), StringComparison.Ordinal);
        Assert.Equal(("old", "old"), Read());
    }

    [Fact]
    public void TheLimitCountsCharactersNotTheBytesThatEncodeThem()
    {
        // This character takes three bytes in UTF-8, so a limit counted in bytes would refuse a
        // value that is exactly at the limit in characters.
        string longest = new('战', FilePreferences.MaxValueLength);
        using (var preferences = new FilePreferences(FilePath, _warnings.Add))
        {
            preferences.SetString("a", longest);
            preferences.Flush();
        }

        using var reloaded = new FilePreferences(FilePath, _warnings.Add);
        Assert.Equal(longest, reloaded.GetString("a"));
        Assert.Empty(_warnings);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": \"cut sho")]
    [InlineData("{\"a\": null}")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void AnUnreadableFileIsSetAsideForGoodAndTheBackupIsUsed(string damage)
    {
        // The first name for a damaged file is already taken, so the new one has to go to
        // ".damaged-2" and leave this one untouched.
        File.WriteAllText(FilePath + ".damaged-1", "an earlier one");
        Save("old");
        Save("new");
        File.WriteAllText(FilePath, damage);

        Assert.Equal(("old", "old"), Read());
        Save("next");

        // The first Read met the damage and set the file aside, so the Save after it finds nothing
        // more to warn about.
        Assert.Single(_warnings);
        Assert.Equal("an earlier one", File.ReadAllText(FilePath + ".damaged-1"));
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-2"));
    }

    [Fact]
    public void FlushingNeverWaitsForTheDiskAndWritesOnlyWhatWasFlushed()
    {
        using var released = new ManualResetEventSlim();
        // Each disk step blocks until the event is set, and fails if ten seconds pass first. A
        // Flush that waited for the disk would hold up the loop until that failure, and the
        // warning would break the test. The event is declared before the store so that it outlives
        // the store's last writes.
        using (var preferences = new FilePreferences(
            FilePath, _warnings.Add, new FaultyDisk(_ => !released.Wait(TimeSpan.FromSeconds(10)))))
        {
            foreach (string value in new[] { "first", "second", "last" })
            {
                preferences.SetString("a", value);
                preferences.Flush();
            }

            preferences.SetString("b", "never flushed");
            released.Set();
        }

        Assert.Empty(_warnings);
        Assert.Equal(("last", ""), Read());
    }

    /// <summary>
    /// Gives both keys the same value, so a store that mixed two saves would read back as an
    /// unequal pair. A null disk leaves the choice to FilePreferences.
    /// </summary>
    private void Save(string value, Disk? disk = null)
    {
        using var preferences = new FilePreferences(FilePath, _warnings.Add, disk);
        preferences.SetString("a", value);
        preferences.SetString("b", value);
        preferences.Flush();
    }

    private (string, string) Read()
    {
        using var preferences = new FilePreferences(FilePath, _warnings.Add);
        return (preferences.GetString("a"), preferences.GetString("b"));
    }

    /// <summary>Fails the chosen steps, counted from 1. A write that fails leaves half of its content.</summary>
    private sealed class FaultyDisk(Func<int, bool> fails, Exception? error = null) : Disk
    {
        private int _step;

        public override void WriteThrough(string path, byte[] content)
        {
            // The half goes to disk before the step can fail, so a failure leaves a truncated
            // file. The whole write counts as one step.
            base.WriteThrough(path, content[..(content.Length / 2)]);
            Step();
            base.WriteThrough(path, content);
        }

        public override void Rename(string from, string to)
        {
            Step();
            base.Rename(from, to);
        }

        private void Step()
        {
            // The count runs on through retries, so a test for one number fails once, while a test
            // for that number and above keeps failing.
            if (fails(++_step))
            {
                throw error ?? new IOException("The disk is full.");
            }
        }
    }
}
