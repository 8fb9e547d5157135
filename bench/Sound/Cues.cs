namespace Ovanti.Bench;

/// <summary>The cues that the figures speak of, by what they are to the player.</summary>
internal static class Cues
{
    /// <summary>What the player does and is told: his taps, his boosters, and the battle's start and end.</summary>
    public static readonly string[] Player =
    [
        "booster_1", "booster_2", "booster_3", "skill_ready", "battle_start", "battle_victory", "battle_defeat",
        "reward_claim", "btn_click", "chest_appear", "chest_open", "slot_spin", "rank_up",
    ];

    /// <summary>The boosters and the chime that says one is ready again.</summary>
    public static readonly string[] Boosters = ["booster_1", "booster_2", "booster_3", "skill_ready"];

    public static readonly string[] UnitSkills = ["heal", "skill_smash", "skill_enrage", "skill_axe_spin"];

    public static readonly string[] Weapons =
    [
        "ak47", "gali", "glock_18", "anaconda", "dual_uzi", "mg", "sniper", "shotgun", "bazooka", "gl", "laser", "ft",
    ];

    /// <summary>Cues that are written in notes, and so have a pitch to keep.</summary>
    public static readonly string[] Tonal =
    [
        "battle_start", "battle_victory", "battle_defeat", "chest_open", "reward_claim", "rank_up", "skill_ready",
        "booster_1", "booster_2", "booster_3", "chest_appear", "slot_spin",
    ];

    public static readonly string[] Fanfares = ["battle_victory", "battle_defeat"];

    /// <summary>The cues of some names, by name.</summary>
    public static IEnumerable<IGrouping<string, SessionRecording.Cue>> Of(
        IEnumerable<SessionRecording.Cue> cues, string[] names) =>
        cues.Where(cue => names.Contains(cue.Name)).GroupBy(cue => cue.Name);

    /// <summary>How long to follow a cue as heard in the mix: all of the player's, a shot's first moments.</summary>
    public static float FollowSeconds(string name) =>
        Player.Contains(name) ? 5 : Weapons.Contains(name) ? 0.15f : 0;
}
