/*
 * Keeps each stored file as one JSON document under root, in a subfolder for its folder name.
 * Uploads stamp the time from calendar and replace the document whole; downloads and metadata
 * requests both go through Read. The work runs on the thread pool, so errors surface when the
 * returned task is awaited.
 */
using System.Text.Json;

namespace Ovanti.Game;

/// <summary>Cloud storage in a folder. A file and its metadata are one JSON file, so they change together.</summary>
public sealed class FolderCloudStorage(string root, TimeProvider calendar) : ICloudStorage
{
    private readonly Disk _disk = new();

    /// <summary>
    /// A folder that cannot be created faults the task instead of giving false.
    /// </summary>
    public Task<bool> CheckDependenciesAsync() => Task.Run(() => Directory.CreateDirectory(root).Exists);

    public Task<CloudMetadata?> GetMetadataAsync(string folder, string name) =>
        Task.Run(() => Read(folder, name)?.Metadata);

    public Task<byte[]?> DownloadAsync(string folder, string name, int maxBytes) => Task.Run(() =>
    {
        byte[]? content = Read(folder, name)?.Content;
        return content?.Length > maxBytes ? throw new IOException($"{name} is over {maxBytes} bytes.") : content;
    });

    public Task<CloudMetadata> UploadAsync(
        string folder, string name, byte[] content, Dictionary<string, string> custom) => Task.Run(() =>
    {
        var file = new StoredFile(new CloudMetadata(calendar.GetUtcNow(), custom), content);
        string path = PathOf(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The full JSON goes to a .tmp neighbour first, so a write that breaks off leaves no half
        // document under the real name.
        _disk.WriteThrough(path + ".tmp", JsonSerializer.SerializeToUtf8Bytes(file));
        _disk.Rename(path + ".tmp", path);
        return file.Metadata;
    });

    /// <summary>Leaves no separator and no dot, so that no name can lead out of its folder.</summary>
    private static string Escape(string name) =>
        Uri.EscapeDataString(name).Replace(".", "%2E", StringComparison.Ordinal);

    /// <summary>
    /// Folder "a/b" and name "save.dat" give a%2Fb/save%2Edat.json under root.
    /// </summary>
    private string PathOf(string folder, string name) => Path.Combine(root, Escape(folder), Escape(name) + ".json");

    /// <summary>
    /// A missing file gives null, which callers pass on as "nothing stored". JSON without metadata
    /// or its custom values throws IOException.
    /// </summary>
    private StoredFile? Read(string folder, string name)
    {
        string path = PathOf(folder, name);
        return !File.Exists(path) ? null
            : JsonSerializer.Deserialize<StoredFile>(File.ReadAllBytes(path)) is { Metadata.Custom: not null } file
                ? file
                : throw new IOException($"{name} is damaged.");
    }

    private sealed record StoredFile(CloudMetadata Metadata, byte[] Content);
}
