/*
 * Turns a key into a clip in two steps: the key's number picks a name from the table, and the
 * library is asked for that name. Callers that already have a name skip the first step.
 */
namespace Ovanti.Battle;

/// <summary>Finds the game's clips by name or by key.</summary>
public sealed class SoundData(IAudioLibrary library)
{
    // In the order of the keys.
    private static readonly string[] Names =
    [
        "none", "btn_click", "home_bg", "battle_bg", "chest_appear", "chest_open", "slot_spin", "battle_start",
        "battle_victory", "battle_defeat", "rank_up", "skill_ready", "booster_1", "booster_2", "booster_3",
        "reward_claim", "ak47", "sniper", "bazooka", "mg", "laser", "ft", "gl", "bike_speedup", "bomb_exp", "heal",
        "skill_smash", "skill_enrage", "skill_axe_spin", "shotgun", "anaconda", "gali", "dual_uzi", "glock_18",
    ];

    /// <summary>The sounds that the game asks for.</summary>
    public enum Key
    {
        /// <summary>
        /// The numbers run on from zero and index the names, so Ak47 is 16 and finds "ak47". A new
        /// key needs its name at the same position, or the keys after it find the wrong clips.
        /// </summary>
        None,
        BtnClick,
        HomeBg,
        BattleBg,
        ChestAppear,
        ChestOpen,
        SlotSpin,
        BattleStart,
        BattleVictory,
        BattleDefeat,
        RankUp,
        SkillReady,
        Booster1,
        Booster2,
        Booster3,
        RewardClaim,
        Ak47,
        Sniper,
        Bazooka,
        Mg,
        Laser,
        Ft,
        Gl,
        BikeSpeedup,
        BombExp,
        Heal,
        SkillSmash,
        SkillEnrage,
        SkillAxeSpin,
        Shotgun,
        Anaconda,
        Gali,
        DualUzi,
        Glock18,
    }

    /// <summary>
    /// A number outside the table throws.
    /// </summary>
    public static string NameOf(Key key) => Names[(int)key];

    /// <summary>
    /// The result may be null, which the audio manager takes as nothing to play.
    /// </summary>
    public AudioClip? Clip(string clipName) => library.Find(clipName);

    public AudioClip? Clip(Key key) => Clip(NameOf(key));
}
