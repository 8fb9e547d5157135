using System.Collections.Frozen;

namespace Ovanti.Art;

/// <summary>Every sound effect and tune, each synthesised in the background when it is first heard.</summary>
public sealed class SoundLibrary : IAudioLibrary
{
    // Peak heights. What a crowd does all the time is quiet, so that what happens once stands out over it.
    private const float Faint = 0.16f;
    private const float Quiet = 0.24f;
    private const float Plain = 0.4f;
    private const float Loud = 0.62f;
    private const float Music = 0.4f;

    private static readonly FrozenDictionary<string, AudioClip> ByName = new[]
    {
        Tune("home_bg", HomeTune.Seconds, HomeTune.Compose),
        Tune("battle_bg", BattleTune.Seconds, BattleTune.Compose),

        Effect("btn_click", 0.12f, Plain, InterfaceSounds.Button),
        Effect("chest_appear", 0.9f, Loud, InterfaceSounds.ChestLands),
        Effect("chest_open", 2.2f, Loud, InterfaceSounds.ChestOpens),
        Effect("slot_spin", InterfaceSounds.SpinSeconds, Plain, InterfaceSounds.WheelSpin),
        Effect("battle_start", 1.8f, Loud, InterfaceSounds.BattleStart),
        Effect("battle_victory", 3.4f, Loud, InterfaceSounds.Victory),
        Effect("battle_defeat", 3.2f, Loud, InterfaceSounds.Defeat),
        Effect("rank_up", 1.3f, Loud, InterfaceSounds.RankUp),
        Effect("skill_ready", 0.9f, Plain, InterfaceSounds.SkillReady),
        Effect("reward_claim", 1.3f, Loud, InterfaceSounds.Reward),

        Effect("ak47", 0.24f, Quiet, WeaponSounds.AssaultRifle),
        Effect("gali", 0.22f, Quiet, WeaponSounds.Carbine),
        Effect("glock_18", 0.15f, Quiet, WeaponSounds.Pistol),
        Effect("anaconda", 0.5f, Quiet, WeaponSounds.Revolver),
        Effect("dual_uzi", 0.22f, Faint, WeaponSounds.MachinePistols),
        Effect("mg", 0.11f, Faint, WeaponSounds.Minigun),
        Effect("sniper", 0.9f, Plain, WeaponSounds.Sniper),
        Effect("shotgun", 0.58f, Quiet, WeaponSounds.Shotgun),
        Effect("bazooka", 0.65f, Quiet, WeaponSounds.Bazooka),
        Effect("gl", 0.8f, Plain, WeaponSounds.Cannon),
        Effect("bomb_exp", 1.3f, Plain, WeaponSounds.Explosion),
        Effect("laser", 0.58f, Faint, WeaponSounds.Beam),
        Effect("ft", 0.42f, Quiet, WeaponSounds.Flame),

        Effect("melee_bash_1", 0.2f, Quiet, track => ActionSounds.Bash(track, pitch: 1)),
        Effect("melee_bash_2", 0.2f, Quiet, track => ActionSounds.Bash(track, pitch: 0.8f)),
        Effect("melee_bash_3", 0.2f, Quiet, track => ActionSounds.Bash(track, pitch: 1.3f)),
        Effect("melee_slash_1", 0.34f, Quiet, track => ActionSounds.Slash(track, pitch: 1)),
        Effect("melee_slash_2", 0.34f, Quiet, track => ActionSounds.Slash(track, pitch: 0.8f)),
        Effect("melee_slash_3", 0.34f, Quiet, track => ActionSounds.Slash(track, pitch: 1.2f)),
        Effect("melee_bite_1", 0.26f, Quiet, track => ActionSounds.Bite(track, pitch: 1)),
        Effect("melee_bite_2", 0.26f, Quiet, track => ActionSounds.Bite(track, pitch: 1.25f)),

        Effect("heal", 0.9f, Quiet, ActionSounds.Heal),
        Effect("bike_speedup", 1.1f, Faint, ActionSounds.Rev),
        Effect("skill_smash", 1, Loud, ActionSounds.Smash),
        Effect("skill_enrage", 1, Plain, ActionSounds.Enrage),
        Effect("skill_axe_spin", 1.15f, Plain, ActionSounds.AxeSpin),
        Effect("booster_1", 1.3f, Loud, ActionSounds.Reinforcements),
        Effect("booster_2", 1, Plain, ActionSounds.FallingBomb),
        Effect("booster_3", 1.5f, Loud, ActionSounds.MedKit),
    }.ToFrozenDictionary(clip => clip.Name);

    public static IReadOnlyList<AudioClip> Clips => ByName.Values;

    public AudioClip? Find(string name) => ByName.GetValueOrDefault(name);

    private static AudioClip Effect(string name, float seconds, float peak, Func<Track, Track> compose) =>
        new(name, seconds, channels: 1, () => compose(new Track(seconds)).Master(peak));

    private static AudioClip Tune(string name, float seconds, Func<Track, Track> compose) =>
        new(name, seconds, channels: 2, () => compose(new Track(seconds, loops: true)).MasterWide(Music));
}
