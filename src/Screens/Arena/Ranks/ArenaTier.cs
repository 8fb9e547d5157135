namespace Ovanti.Screens;

/// <summary>A band of arena ranks, by its place from 0, which is the best.</summary>
internal readonly record struct ArenaTier(int Index)
{
    private static readonly IReadOnlyList<string> TierNames =
    [
        "GOD OF WAR", "CONQUEROR", "KING", "HEROIC", "TOP WAR", "DIAMOND",
        "PLATINUM", "GOLD", "SILVER", "BRONZE", "STARTER", "UNRANKED",
    ];

    public string Name => TierNames[Look];

    public Sprite Emblem => $"tier_{Look + 1}";

    /// <summary>Tiers past the last name share it.</summary>
    private int Look => Math.Min(Index, TierNames.Count - 1);

    /// <summary>The player's tier, which is the last named one if the season has none for their rank.</summary>
    public static ArenaTier Of(PvpBattleGroup arena) =>
        new((arena.BattleEventData.GetRewardInfoOfRank(arena.UserRank)?.Order ?? TierNames.Count) - 1);
}
