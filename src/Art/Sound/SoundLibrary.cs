using System.Collections.Frozen;

namespace Ovanti.Art;

/// <summary>Every sound effect and tune, each synthesised in the background when it is first heard.</summary>
public sealed class SoundLibrary : IAudioLibrary
{
    // The loudness of each family's loudest 400 ms, as one loudspeaker plays the clip. A cue that a crowd repeats
    // all the time sits a little under its family; one that happens once, a little over.
    private const float Guns = -23;
    private const float Blows = -23;
    private const float Signals = -23;
    private const float Rewards = -23;

    /// <summary>A cue with all its energy in one instant peaks high for its loudness, so it sits a bit under.</summary>
    private const float Short = 1.5f;

    // Each tune over its whole length, on both loudspeakers. The battle's leaves room for the fighting over it.
    private const float HomeTune = -19;
    private const float BattleTune = -21;

    /// <summary>What a laptop cannot play only muddies a battle, so its cues lose it.</summary>
    private const float BattleLowCut = 110;

    private static readonly FrozenDictionary<string, AudioClip> ByName = new[]
    {
        Tune("home_bg", Art.HomeTune.Seconds, Art.HomeTune.Compose, HomeTune),
        Tune("battle_bg", Art.BattleTune.Seconds, Art.BattleTune.Compose, BattleTune),

        Effect("btn_click", 0.12f, Signals, InterfaceSounds.Button),
        Effect("chest_appear", 0.9f, Signals, InterfaceSounds.ChestLands),
        Fanfare("chest_open", 2.2f, Rewards, InterfaceSounds.ChestOpens),
        Effect("slot_spin", InterfaceSounds.SpinSeconds, Signals, InterfaceSounds.WheelSpin),
        Fanfare("battle_start", 1.8f, Rewards, InterfaceSounds.BattleStart),
        Fanfare("battle_victory", 3.4f, Rewards, InterfaceSounds.Victory),
        Fanfare("battle_defeat", 3.2f, Rewards, InterfaceSounds.Defeat),
        Effect("rank_up", 1.3f, Rewards, InterfaceSounds.RankUp),
        Effect("skill_ready", 0.9f, Signals, InterfaceSounds.SkillReady),
        Fanfare("reward_claim", 1.3f, Rewards, InterfaceSounds.Reward),

        Battle("ak47", 0.24f, Guns - Short, WeaponSounds.AssaultRifle),
        Battle("gali", 0.22f, Guns, WeaponSounds.Carbine),
        Battle("glock_18", 0.15f, Guns, WeaponSounds.Pistol),
        Battle("anaconda", 0.5f, Guns, WeaponSounds.Revolver),
        Battle("dual_uzi", 0.22f, Guns, WeaponSounds.MachinePistols),
        Battle("mg", 0.125f, Guns, WeaponSounds.Minigun),
        Battle("sniper", 0.9f, Guns, WeaponSounds.Sniper),
        Battle("shotgun", 0.58f, Guns, WeaponSounds.Shotgun),
        Battle("bazooka", 0.65f, Guns, WeaponSounds.Bazooka),
        Battle("gl", 0.8f, Guns, WeaponSounds.Cannon),
        Battle("bomb_exp", 1.3f, Blows, WeaponSounds.Explosion),
        Battle("laser", 0.58f, Guns, WeaponSounds.Beam),
        Battle("ft", 0.42f, Guns, WeaponSounds.Flame),

        Battle("melee_bash_1", 0.2f, Blows - Short, track => ActionSounds.Bash(track, pitch: 1)),
        Battle("melee_bash_2", 0.2f, Blows - Short, track => ActionSounds.Bash(track, pitch: 0.8f)),
        Battle("melee_bash_3", 0.2f, Blows - Short, track => ActionSounds.Bash(track, pitch: 1.3f)),
        Battle("melee_slash_1", 0.34f, Blows, track => ActionSounds.Slash(track, pitch: 1)),
        Battle("melee_slash_2", 0.34f, Blows, track => ActionSounds.Slash(track, pitch: 0.8f)),
        Battle("melee_slash_3", 0.34f, Blows, track => ActionSounds.Slash(track, pitch: 1.2f)),
        Battle("melee_bite_1", 0.26f, Blows, track => ActionSounds.Bite(track, pitch: 1)),
        Battle("melee_bite_2", 0.26f, Blows, track => ActionSounds.Bite(track, pitch: 1.25f)),

        Battle("heal", 0.9f, Rewards, ActionSounds.Heal),
        Battle("bike_speedup", 1.1f, Blows, ActionSounds.Rev),
        Battle("skill_smash", 1, Blows, ActionSounds.Smash),
        Battle("skill_enrage", 1, Blows, ActionSounds.Enrage),
        Battle("skill_axe_spin", 1.15f, Blows, ActionSounds.AxeSpin),
        Effect("booster_1", 1.3f, Rewards, ActionSounds.Reinforcements),
        Battle("booster_2", 1, Blows, ActionSounds.FallingBomb),
        Effect("booster_3", 1.5f, Rewards, ActionSounds.MedKit),
    }.ToFrozenDictionary(clip => clip.Name);

    public static IReadOnlyList<AudioClip> Clips => ByName.Values;

    public AudioClip? Find(string name) => ByName.GetValueOrDefault(name);

    private static AudioClip Effect(string name, float seconds, float lufs, Func<Track, Track> compose) =>
        new(name, seconds, channels: 1, () => compose(new Track(seconds)).Master(lufs));

    private static AudioClip Battle(string name, float seconds, float lufs, Func<Track, Track> compose) =>
        new(name, seconds, channels: 1, () => compose(new Track(seconds)).Master(lufs, BattleLowCut));

    /// <summary>A fanfare, under which the music dips.</summary>
    private static AudioClip Fanfare(string name, float seconds, float lufs, Func<Track, Track> compose) =>
        new(name, seconds, channels: 1, () => compose(new Track(seconds)).Master(lufs)) { DucksMusic = true };

    private static AudioClip Tune(string name, float seconds, Func<Track, Track> compose, float lufs) =>
        new(name, seconds, channels: 2, () => compose(new Track(seconds, loops: true)).MasterWide(lufs));
}
