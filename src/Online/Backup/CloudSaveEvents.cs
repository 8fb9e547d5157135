namespace Ovanti.Online;

/// <summary>A read of the backup's metadata has ended.</summary>
public sealed class CloudSaveDownloadMetadataResultEvent(bool success) : GameEvent
{
    public bool Success { get; } = success;
}

/// <summary>A download of the backup has ended. It is a success without data when the cloud has no copy.</summary>
public sealed class CloudSaveDownloadDataResultEvent(bool success, string? data) : GameEvent
{
    public bool Success { get; } = success;

    public string? Data { get; } = data;
}

/// <summary>An upload of the backup has ended.</summary>
public sealed class CloudSaveUploadDataResultEvent(bool success) : GameEvent
{
    public bool Success { get; } = success;
}
