using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ovanti.Engine;

/// <summary>A JSON object of texts, backed up. A write that is cut short leaves it all old or all new.</summary>
internal sealed class PreferencesFile(string path, Disk disk)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _backupPath = path + ".bak";
    private readonly string _draftPath = path + ".tmp";

    public Dictionary<string, string> Read(Action<string> warn) =>
        ReadOrSetAside(path, warn) ?? ReadOrSetAside(_backupPath, warn) ?? [];

    public void Write(Dictionary<string, string> values)
    {
        disk.WriteThrough(_draftPath, JsonSerializer.SerializeToUtf8Bytes(values, Options));
        if (File.Exists(path))
        {
            disk.Rename(path, _backupPath);
        }

        // The commit point. Until here a reader finds the old values, in the file or in its backup.
        disk.Rename(_draftPath, path);
    }

    private static Dictionary<string, string>? TryRead(string file)
    {
        try
        {
            using FileStream stream = File.OpenRead(file);
            Dictionary<string, string>? values = JsonSerializer.Deserialize<Dictionary<string, string>>(stream);
            return values?.ContainsValue(null!) == false ? values : null;
        }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error))
        {
            return null;
        }
    }

    private Dictionary<string, string>? ReadOrSetAside(string file, Action<string> warn)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        if (TryRead(file) is { } values)
        {
            return values;
        }

        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(p => !Path.Exists(p));
        try
        {
            disk.Rename(file, aside);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new ProfileException($"{file} can be neither read nor set aside: {error.Message}", error);
        }

        warn($"{file} could not be read and was set aside as {Path.GetFileName(aside)}.");
        return null;
    }
}
