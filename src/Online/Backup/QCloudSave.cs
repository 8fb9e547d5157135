/*
 * Runs each backup as a cycle of reading, merging and uploading. A request makes the base class
 * download the cloud's copy, and the download event then merges it into the local data. A restore
 * ends there with its callback, while other tasks upload if the merge reports a change.
 * PendingTask tells both event handlers which task the result belongs to. Automatic requests wait
 * in a flag that is retried on every update; manual ones are tried at once.
 */
using System.Globalization;

namespace Ovanti.Online;

/// <summary>Decides when the game backs up and what it merges. Nothing runs until its instance is asked for.</summary>
public sealed class QCloudSave : CloudSaveManager, IUpdateHandler
{
    private const string FilePrefix = "a_";
    private const string LevelKey = "user_level";
    private const double SecondsBetweenManualBackups = 600;

    private bool _flagPendingBackup;
    private bool _manualBackup;
    private double _lastManualBackup;

    /// <summary>
    /// The handlers are registered before CheckInit, so the results of the first read find a
    /// listener.
    /// </summary>
    private QCloudSave()
    {
        QGame.Instance.RegisterUpdateHandler(this);
        Events.Instance.AddListener<CloudSaveUploadDataResultEvent>(HandleUploadResult);
        Events.Instance.AddListener<CloudSaveDownloadDataResultEvent>(HandleDownloadResult);
        CheckInit();
    }

    public static QCloudSave Instance => World.Current.Find<QCloudSave>() ?? NewInstance();

    /// <summary>The level that the player had reached at the cloud's copy; -1 when the copy does not say.</summary>
    public int LastBackUpMissionLevel { get; private set; }

    /// <summary>
    /// After a manual backup at 1000 seconds this is true again from 1600. ManualBackup does not
    /// check it, so callers must.
    /// </summary>
    public bool CanManualBackup => World.Current.Clock.UnscaledTime - _lastManualBackup >= SecondsBetweenManualBackups;

    protected override BackUpData Data => GameData.Instance.BackUpData;

    protected override string? UserStorageName => PlayerId is { Length: > 0 } id ? FilePrefix + id : null;

    /// <summary>
    /// The id stored in the save wins once the save is loaded and the id is not empty; until then
    /// the game service's id is used.
    /// </summary>
    private static string? PlayerId =>
        GameData.IsDataReady && GameData.Instance.UserData.UserSocialId is { Length: > 0 } stored
            ? stored
            : GameServicesManager.Instance.UserId;

    public static QCloudSave NewInstance() => World.Current.Provide(new QCloudSave());

    /// <summary>Has a backup made as soon as the storage is free.</summary>
    public void PushDataToCloud() => _flagPendingBackup = true;

    public bool ManualBackup()
    {
        _lastManualBackup = World.Current.Clock.UnscaledTime;
        _manualBackup = true;
        return BackUpData();
    }

    public void OnManagedUpdated(float secondsElapsed)
    {
        // The flag falls only when a backup has really started, so a request made while the
        // storage is busy or not ready survives to the next update.
        if (_flagPendingBackup && BackUpData())
        {
            _flagPendingBackup = false;
        }
    }

    protected override void ProcessMetaData(CloudMetadata metadata) =>
        LastBackUpMissionLevel = metadata.GetNumber(LevelKey, -1);

    protected override void BuildCustomMetaData(Dictionary<string, string> custom) =>
        custom[LevelKey] = GameData.Instance.LevelToPlay.ToString(CultureInfo.InvariantCulture);

    private void HandleDownloadResult(CloudSaveDownloadDataResultEvent result)
    {
        if (!result.Success)
        {
            if (PendingTask == CloudTask.Backup)
            {
                _manualBackup = false;
            }

            return;
        }

        // The cloud's text is loaded into a separate object, so the local data changes only
        // through the merge.
        var serverCopy = new BackUpData(null);
        serverCopy.LoadFrom(result.Data ?? "");
        bool changed = Data.MergeWith(serverCopy);
        if (PendingTask == CloudTask.Restore)
        {
            RestoreDataFromServer();
        }
        else if (changed)
        {
            UploadDataNow();
        }
    }

    // The merge is all there is to a restore: the profile itself is never changed from the cloud.
    private void RestoreDataFromServer()
    {
        // The callback is cleared before it runs, so a new restore that it starts keeps its own
        // callback.
        Action? callback = RestoreCallback;
        RestoreCallback = null;
        callback?.Invoke();
    }

    private void HandleUploadResult(CloudSaveUploadDataResultEvent result)
    {
        if (!result.Success && PendingTask != CloudTask.Backup)
        {
            return;
        }

        // A failed automatic backup is queued again, but a failed manual one is not repeated.
        if (!result.Success && !_manualBackup)
        {
            PushDataToCloud();
        }

        _manualBackup = false;
    }
}
