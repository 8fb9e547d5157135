namespace Ovanti.Online;

/// <summary>Moves one player's backup to and from the cloud, and reports each outcome on the event bus.</summary>
public abstract partial class CloudSaveManager
{
    private readonly ICloudStorage _storage = World.Current.Get<ICloudStorage>();
    private bool _started;
    private bool _dataCollectedWhenSignedIn;
    private string? _userStorage;

    public bool IsEnabled { get; set; } = true;

    public bool IsReady { get; private set; }

    public bool IsProcessing { get; private set; }

    public bool IsGettingMetadata { get; private set; }

    public CloudTask PendingTask { get; private set; } = CloudTask.Backup;

    public DateTimeOffset? LastBackUpTime { get; private set; }

    protected abstract ICloudData Data { get; }

    /// <summary>The name of the player's file, or null while it is not known who the player is.</summary>
    protected abstract string? UserStorageName { get; }

    protected Action? RestoreCallback { get; set; }

    private string? UserStorage => IsReady ? _userStorage ??= UserStorageName : null;

    /// <summary>Starts the storage, unless that is done or under way, and then reads the cloud's copy.</summary>
    public void CheckInit()
    {
        if (!IsEnabled || _started)
        {
            return;
        }

        _started = true;
        PendingTask = CloudTask.AutoRestore;
        WhenDone(_storage.CheckDependenciesAsync(), (succeeded, available) =>
        {
            _started = IsReady = succeeded && available;
            if (IsReady)
            {
                CollectDataWhenSignIn();
                QAnalyticsManager.Configure(UserStorageName);
            }
        });
    }

    public void OnSignedIn()
    {
        CheckInit();
        CollectDataWhenSignIn();
    }

    public bool CheckConditionToProcess() => IsReady && !IsProcessing;

    /// <summary>Starts a backup, which reads the cloud's copy first. False when not ready or busy.</summary>
    public bool BackUpData() => Begin(CloudTask.Backup);

    public bool RestoreData(Action? callback)
    {
        RestoreCallback = callback;
        return Begin(CloudTask.Restore);
    }

    protected abstract void ProcessMetaData(CloudMetadata metadata);

    protected abstract void BuildCustomMetaData(Dictionary<string, string> custom);

    private bool Begin(CloudTask task)
    {
        if (!CheckConditionToProcess())
        {
            return false;
        }

        PendingTask = task;
        DownloadData();
        return true;
    }

    private void CollectDataWhenSignIn()
    {
        if (!_dataCollectedWhenSignedIn && UserStorage is not null)
        {
            _dataCollectedWhenSignedIn = true;
            DownloadMetaData();
            DownloadData();
        }
    }
}
