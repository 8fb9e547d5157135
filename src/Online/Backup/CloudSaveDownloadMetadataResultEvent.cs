namespace Ovanti.Online;

/// <summary>A read of the backup's metadata has ended.</summary>
public sealed class CloudSaveDownloadMetadataResultEvent(bool success) : GameEvent
{
    public bool Success { get; } = success;
}
