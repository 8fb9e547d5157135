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

    /// <summary>The values of a file that holds one JSON object of texts, or null.</summary>
    /// <remarks>A value too long to be one of ours is dropped on its own, since no write could carry it on.</remarks>
    private static Dictionary<string, string>? TryRead(string file, Action<string> warn)
    {
        try
        {
            var reader = new Utf8JsonReader(File.ReadAllBytes(file));
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            Dictionary<string, string> values = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                if (!reader.Read() || reader.TokenType != JsonTokenType.String)
                {
                    return null;
                }

                if (reader.ValueSpan.Length > FilePreferences.MaxValueLength)
                {
                    warn($"The saved value {key} in {file} is far longer than any of ours and was dropped.");
                    continue;
                }

                values[key] = reader.GetString()!;
            }

            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? values : null;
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

        if (TryRead(file, warn) is { } values)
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
