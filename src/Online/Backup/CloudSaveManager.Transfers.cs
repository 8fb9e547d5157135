/*
 * Moves the backup and its metadata to and from the cloud storage. Each transfer starts on the
 * main thread, sets a busy flag and hands its task to WhenDone, which waits in a game routine and
 * then runs the continuation. That clears the flag before raising the result event, so a listener
 * can start the next transfer. IsProcessing is shared by uploads and downloads, while metadata
 * reads have IsGettingMetadata to themselves.
 */
using System.Globalization;
using System.Text;

namespace Ovanti.Online;

public abstract partial class CloudSaveManager
{
    private const string Folder = "data0";
    private const string RecordKey = "record";
    private const int MaxDownloadBytes = 1 << 20;

    /// <summary>False while the player is unknown or another read is under way.</summary>
    public bool DownloadMetaData()
    {
        if (UserStorage is not { } name || IsGettingMetadata)
        {
            return false;
        }

        IsGettingMetadata = true;
        WhenDone(_storage.GetMetadataAsync(Folder, name), (succeeded, metadata) =>
        {
            IsGettingMetadata = false;
            if (metadata is not null)
            {
                TakeMetadata(metadata);
            }

            Events.Instance.Raise(new CloudSaveDownloadMetadataResultEvent(succeeded));
        });
        return true;
    }

    protected void UploadDataNow()
    {
        // Uploads only while a backup is pending, so repeated calls do no harm. When a transfer is
        // running the request stays pending for a later call.
        if (UserStorage is not { } name || PendingTask != CloudTask.Backup || IsProcessing)
        {
            return;
        }

        string text = GetLocalData();
        // Cleared even if there turns out to be no text, so an empty backup is not tried again.
        // The busy flag is set only after that check, since no continuation would clear it.
        PendingTask = CloudTask.None;
        if (text.Length == 0)
        {
            return;
        }

        IsProcessing = true;
        WhenDone(_storage.UploadAsync(Folder, name, Encoding.UTF8.GetBytes(text), GetUploadMetadata()), OnUploaded);
    }

    /// <summary>Brings the outcome of a transfer back to the main thread.</summary>
    private static void WhenDone<T>(Task<T> transfer, Action<bool, T?> then)
    {
        QGame.Instance.StartRoutine(Await());

        IEnumerable<Wait> Await()
        {
            yield return Wait.Until(() => transfer.IsCompleted);
            // A task wraps its failure in an AggregateException, so the inner one has the useful
            // message. A cancelled task has no exception: nothing is logged, but the continuation
            // still hears false.
            if (transfer.Exception?.InnerException is { } error)
            {
                World.Current.Log.Warning($"The cloud storage failed: {error.Message}");
            }

            then(transfer.IsCompletedSuccessfully, transfer.IsCompletedSuccessfully ? transfer.Result : default);
        }
    }

    private void DownloadData()
    {
        if (UserStorage is not { } name || IsProcessing)
        {
            return;
        }

        IsProcessing = true;
        WhenDone(_storage.DownloadAsync(Folder, name, MaxDownloadBytes), (succeeded, content) =>
        {
            IsProcessing = false;
            string? text = content is null ? null : Encoding.UTF8.GetString(content);
            Events.Instance.Raise(new CloudSaveDownloadDataResultEvent(succeeded, text));
        });
    }

    /// <summary>The text to upload. It carries the next count, which only becomes ours once it has arrived.</summary>
    private string GetLocalData()
    {
        // Raised only while the text is built. With a count of 7 the text carries 8 and the count
        // returns to 7, so a failed upload leaves it unchanged and the next attempt carries 8
        // again.
        Data.Record++;
        string text = Data.GetUploadData();
        Data.Record--;
        return text;
    }

    private Dictionary<string, string> GetUploadMetadata()
    {
        Dictionary<string, string> custom = [];
        // Must match the count inside the text, so it is taken after GetLocalData has put the
        // count back: 7 + 1 gives "8" in both.
        custom[RecordKey] = (Data.Record + 1).ToString(CultureInfo.InvariantCulture);
        BuildCustomMetaData(custom);
        return custom;
    }

    private void OnUploaded(bool succeeded, CloudMetadata? metadata)
    {
        IsProcessing = false;
        if (metadata is not null)
        {
            // Adopts the count that the cloud now holds, or 0 if it is missing or not a number.
            Data.Record = metadata.GetNumber(RecordKey, 0);
            TakeMetadata(metadata);
        }

        Events.Instance.Raise(new CloudSaveUploadDataResultEvent(succeeded));
        if (succeeded)
        {
            // The upload's reply brought fresh metadata, so those waiting for a metadata read are
            // told as well.
            Events.Instance.Raise(new CloudSaveDownloadMetadataResultEvent(true));
        }
    }

    private void TakeMetadata(CloudMetadata metadata)
    {
        LastBackUpTime = metadata.Updated;
        ProcessMetaData(metadata);
    }
}
