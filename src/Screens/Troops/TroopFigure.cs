/*
 * Pairs each compared figure's icon and title with a function that turns a UnitData into display
 * text.
 */
namespace Ovanti.Screens;

/// <summary>One of the figures by which a unit's levels are compared.</summary>
internal sealed record TroopFigure(Sprite Icon, string Title, Func<UnitData, string> Read)
{
    private const float SecondsPerMinute = 60;

    /// <summary>
    /// This order is the row order of table and columns alike. Attacks per minute divide 60 by
    /// Speed, so 1.5 gives 40.
    /// </summary>
    public static IReadOnlyList<TroopFigure> All { get; } =
    [
        new("stat_health", "HEALTH", unit => GameUtils.FormatDollarNumber(unit.Hp)),
        new("stat_damage", "DAMAGE", unit => GameUtils.FormatDollarNumber(unit.AttackDatas[0].Damage)),
        new("stat_count", "SOLDIERS", unit => GameUtils.FormatDollarNumber(unit.BaseData.CountByLevel(unit.Level))),
        new("stat_rate", "ATTACKS / MIN", unit => $"{(int)MathF.Round(SecondsPerMinute / unit.AttackDatas[0].Speed)}"),
    ];
}
