using System.Globalization;
using System.Text.Json;

namespace Ovanti.Tools;

/// <summary>Keeps all the editor's levels as one JSON text in the preferences.</summary>
public sealed class LevelStore(IPreferences preferences)
{
    public const string Key = "level_data";

    /// <summary>With a number from 1 after it, the key of a text that could not be read and was replaced.</summary>
    public const string UnreadableKey = "level_data_unreadable_";

    /// <summary>The stored levels, or else one empty level.</summary>
    public List<Level> Read() => Parse(preferences.GetString(Key)) is [_, ..] levels ? levels : [new Level()];

    /// <summary>Writes levels only into a store that holds no text yet, and tells whether it did.</summary>
    public bool Fill(IEnumerable<Level> levels)
    {
        if (preferences.GetString(Key).Length > 0)
        {
            return false;
        }

        Write(levels);
        return true;
    }

    public void Write(IEnumerable<Level> levels)
    {
        KeepUnreadableText();
        preferences.SetString(Key, Format(levels, Format));
        preferences.Flush();
    }

    private static List<Level>? Parse(string text)
    {
        try
        {
            List<Level>? levels = JsonSerializer.Deserialize<List<Level>>(text, JsonHelper.Options);
            return levels is not null && levels.TrueForAll(IsWhole) ? levels : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsWhole(Level? level) => level?.ListWave is [_, ..] waves
        && waves.TrueForAll(wave => wave?.ListObject?.TrueForAll(placed => placed is not null) == true);

    private static string Format<T>(IEnumerable<T> items, Func<T, string> format) =>
        $"[{string.Join(',', items.Select(format))}]";

    private static string Format(Level level) => string.Create(
        CultureInfo.InvariantCulture,
        $"{{\"difficult\":{level.Difficult},\"listWave\":{Format(level.ListWave, Format)}}}");

    private static string Format(Wave wave) => $"{{\"listObject\":{Format(wave.ListObject, Format)}}}";

    private static string Format(PlacedObject placed) => string.Create(
        CultureInfo.InvariantCulture,
        $"{{\"type\":{placed.Type},\"id\":{placed.Id},\"lv\":{placed.Lv},"
        + $"\"timeAppear\":{placed.TimeAppear:G7},\"timeIdle\":{placed.TimeIdle:G7},"
        + $"\"posX\":{placed.PosX},\"posY\":{placed.PosY},\"x\":{placed.X:G7},\"y\":{placed.Y:G7},"
        + $"\"isEnemy\":{(placed.IsEnemy ? "true" : "false")}}}");

    private void KeepUnreadableText()
    {
        string text = preferences.GetString(Key);
        if (text.Length > 0 && Parse(text) is null)
        {
            string freeKey = Enumerable.Range(1, int.MaxValue)
                .Select(number => UnreadableKey + number.ToString(CultureInfo.InvariantCulture))
                .First(key => preferences.GetString(key).Length == 0);
            preferences.SetString(freeKey, text);
        }
    }
}
