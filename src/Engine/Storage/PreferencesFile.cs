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

    /// <exception cref="InvalidDataException">A value is too long to be read back; nothing is written.</exception>
    public void Write(Dictionary<string, string> values)
    {
        if (values.FirstOrDefault(pair => pair.Value.Length > FilePreferences.MaxValueLength) is { Key: { } key } pair)
        {
            throw new InvalidDataException($"The value {key} holds {pair.Value.Length} characters, "
                + $"more than the {FilePreferences.MaxValueLength} that can be read back.");
        }

        disk.WriteThrough(_draftPath, JsonSerializer.SerializeToUtf8Bytes(values, Options));
        if (File.Exists(path))
        {
            disk.Rename(path, _backupPath);
        }

        // The commit point. Until here a reader finds the old values, in the file or in its backup.
        disk.Rename(_draftPath, path);
    }

    /// <summary>The values of a file that holds one JSON object of texts, none too long to be ours, or null.</summary>
    /// <remarks>A value too long is none of ours: the file is damaged, and reading on would start a new game.</remarks>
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

                string value = reader.GetString()!;
                if (value.Length > FilePreferences.MaxValueLength)
                {
                    warn($"The saved value {key} in {file} holds {value.Length} characters, more than any of ours.");
                    return null;
                }

                values[key] = value;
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
