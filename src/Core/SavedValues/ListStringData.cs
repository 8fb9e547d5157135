namespace Ovanti.Core;

/// <summary>A saved list of texts, none of which may hold a comma.</summary>
public sealed class ListStringData(int id, string defaultValue = "") : ListData<string>(id, defaultValue)
{
    protected override string ParseValue(string text) => text;
}
