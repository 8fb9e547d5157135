namespace Ovanti.Online;

/// <summary>A store of files in the cloud. A missing file is null; any other trouble faults the task.</summary>
public interface ICloudStorage
{
    Task<bool> CheckDependenciesAsync();

    Task<CloudMetadata?> GetMetadataAsync(string folder, string name);

    Task<byte[]?> DownloadAsync(string folder, string name, int maxBytes);

    Task<CloudMetadata> UploadAsync(string folder, string name, byte[] content, Dictionary<string, string> custom);
}
