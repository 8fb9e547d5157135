namespace Ovanti.Core;

/// <summary>A saved text. An empty one is stored as nothing, so it loads as the default.</summary>
public sealed class StringData(int id, string defaultValue = "") : ValueData<string>(id, defaultValue)
{
    public override string? GetSaveString() => Value;

    public override void LoadFromString(string text) => Value = text;
}
