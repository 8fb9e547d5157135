using System.Globalization;

namespace Ovanti.Data;

/// <summary>An army on its way to or from the server: "kind,level,square" for each group, with bars between.</summary>
public static class ArmyText
{
    public static string Write(IEnumerable<UnitGroupData> groups) => string.Join(
        '|',
        groups.Select(group => Utils.FormatString("{0},{1},{2}", group.UnitId, group.Level, group.GroupId)));

    /// <summary>A group for each piece of the text, or null for a piece that is not three whole numbers.</summary>
    public static IEnumerable<UnitGroupData?> Read(string text) => text.Length == 0 ? [] : text.Split('|').Select(
        piece => Array.ConvertAll(piece.Split(','), Number) is [int unitId, int level, int square]
            ? new UnitGroupData(square, unitId, level)
            : null);

    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null;
}
