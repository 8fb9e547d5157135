/*
 * Tests cloud backup against a folder on disk that stands for the cloud and outlives each
 * installation. Install replaces the running world with a new one for the same player, BackUp
 * pushes its data, and the tests then look at the upload events, the restored data or the files.
 * Most tests install twice, first to fill the cloud and then to meet it with other local data.
 */
namespace Ovanti.Game.Tests;

public sealed class CloudBackupTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// The result of each upload since the last Install, which empties the list.
    /// </summary>
    private readonly List<bool> _uploads = [];
    /// <summary>
    /// Null until the first Install. Whoever replaces it has to dispose of or restart the old
    /// world, as two would share the static instances.
    /// </summary>
    private TestWorld? _test;

    private static QCloudSave Cloud => QCloudSave.Instance;

    private string[] Files => Directory.GetFiles(_folder.Root, "*", SearchOption.AllDirectories);

    public void Dispose()
    {
        _test?.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The merge puts local units first and then those only the cloud has: 3, 5 in the cloud and 3,
    /// 7 here give 3, 7, 5. With 3 alone here the cloud lacks nothing, so there is no upload.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], 0, new int[0])]
    [InlineData(new int[0], new[] { 3 }, 1, new[] { 3 })]
    [InlineData(new[] { 3, 5 }, new[] { 3 }, 0, new[] { 3, 5 })]
    [InlineData(new[] { 3, 5 }, new[] { 3, 7 }, 1, new[] { 3, 7, 5 })]
    public void ABackupUploadsOnlyWhatTheCloudLacksAndLosesNothing(int[] cloud, int[] local, int uploads, int[] merged)
    {
        Install(cloud);
        BackUp();

        Install(local);
        BackUp();
        Assert.Equal(Enumerable.Repeat(true, uploads), _uploads);
        Assert.Equal(uploads, GameData.Instance.BackUpRecord.Value);

        Install([]);
        bool restored = false;
        Assert.True(Cloud.RestoreData(() => restored = true));
        Await(() => restored);
        Assert.Equal(merged, GameData.Instance.BackUpData.PurchasedUnits);
        // 12 is the level that Install sets. It stays 0 when no backup was ever stored.
        Assert.Equal(merged.Length > 0 ? 12 : 0, Cloud.LastBackUpMissionLevel);
    }

    [Fact]
    public void TheCountOfBackupsGoesOnAfterARestart()
    {
        Install([3]);
        BackUp();

        _test = _test!.Restart(online: new OnlineGroups());

        Assert.Equal(1, GameData.Instance.BackUpData.Record);
    }

    [Fact]
    public void AFailedReadUploadsNothingAndCanBeTriedAgain()
    {
        Install([3]);
        BackUp();
        // Single also proves that the first backup left exactly one file. Spoiling it makes the
        // next read fail.
        File.WriteAllText(Files.Single(), "damaged");

        Install([3, 5]);
        BackUp();

        Assert.Empty(_uploads);
        Assert.True(Cloud.DownloadMetaData());
        Await(() => !Cloud.IsGettingMetadata);
    }

    [Theory]
    [InlineData("/../../../escaped")]
    [InlineData(@"\..\..\..\escaped")]
    public void APlayerIdCannotLeadOutOfTheFolder(string id)
    {
        Install([3], id);
        BackUp();

        // Both kinds of slash are tried, and the file must still lie directly in the data0 folder.
        Assert.Equal(_folder.PathOf(Path.Combine("cloud", "data0")), Path.GetDirectoryName(Files.Single()));
    }

    /// <summary>A new installation of the game for the same player, which has bought those units.</summary>
    private void Install(int[] units, string id = "abc")
    {
        _test?.Dispose();
        _test = new TestWorld().WithData(online: new OnlineGroups());
        // The storage has to be in place before the user is created, as the wait below expects the
        // cloud to be ready and its metadata read.
        _test.World.Provide<ICloudStorage>(new FolderCloudStorage(_folder.PathOf("cloud"), _test.Time));
        GameData.Instance.LevelToPlay = 12;
        GameData.Instance.UserData.CheckToCreateUser(id, "Ann", doSignIn: false, callback: null);
        Array.ForEach(units, GameData.Instance.Info.PurchasedUnits.AddValue);
        _uploads.Clear();
        Events.Instance.AddListener<CloudSaveUploadDataResultEvent>(result => _uploads.Add(result.Success));
        Await(() => Cloud.CheckConditionToProcess() && !Cloud.IsGettingMetadata);
    }

    private void BackUp()
    {
        Cloud.PushDataToCloud();
        // Waits until the cloud can take work again, which also happens after a failed read.
        Await(Cloud.CheckConditionToProcess);
    }

    private void Await(Func<bool> condition) => _test!.AwaitOutside(condition);
}
