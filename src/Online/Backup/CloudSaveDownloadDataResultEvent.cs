namespace Ovanti.Online;

/// <summary>A download of the backup has ended. It is a success without data when the cloud has no copy.</summary>
public sealed class CloudSaveDownloadDataResultEvent(bool success, string? data) : GameEvent
{
    public bool Success { get; } = success;

    public string? Data { get; } = data;
}
