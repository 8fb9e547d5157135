namespace Ovanti.Online;

/// <summary>An upload of the backup has ended.</summary>
public sealed class CloudSaveUploadDataResultEvent(bool success) : GameEvent
{
    public bool Success { get; } = success;
}
