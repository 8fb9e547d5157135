using System.Text.Json;

namespace Ovanti.Tools;

/// <summary>Reads an army from a text of the form <c>{"data":[{"groupId":7,"unitId":3,"level":2}]}</c>.</summary>
internal static class TeamFile
{
    private const string NotATeam = "It is not a team file.";

    /// <exception cref="InvalidDataException">The file cannot be used; the message says why.</exception>
    public static List<UnitGroupData> Read(string path, BaseUnitDataManager catalogue)
    {
        List<UnitGroupData> groups = Parse(path) ?? throw new InvalidDataException(NotATeam);
        foreach (UnitGroupData? group in groups)
        {
            string? fault = group switch
            {
                null => NotATeam,
                { GroupId: < 1 or > SlotManager.MaxSlot } => $"There is no group {group.GroupId}.",
                _ when catalogue.Find(group.UnitId) is null => $"There is no unit {group.UnitId}.",
                _ => null,
            };
            if (fault is not null)
            {
                throw new InvalidDataException(fault);
            }
        }

        return groups;
    }

    private static List<UnitGroupData>? Parse(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Contents>(File.ReadAllText(path), JsonHelper.Options)?.Data;
        }
        catch (JsonException)
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException("It cannot be read.", failure);
        }
    }

    /// <summary>Unlike a <see cref="Wrap{T}"/>, it tells a missing list from an empty one.</summary>
    private sealed record Contents(List<UnitGroupData>? Data);
}
