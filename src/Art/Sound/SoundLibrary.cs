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
    private const float Rewards = -22;

    /// <summary>The fanfares that end a battle, which must land over the fight they end.</summary>
    private const float Results = -20;

    /// <summary>A cue with all its energy in one instant peaks high for its loudness, so it sits a bit under.</summary>
    private const float Short = 1.5f;

    /// <summary>A booster or the chime that says it is ready again: the player's own doing, over his family.</summary>
    private const float Booster = 2;

    /// <summary>A beam or a flame holds its sound level rather than cracking, so it comes in softer and sits over.
    /// </summary>
    private const float Held = 2;

    // Each tune over its whole length, on both loudspeakers. The battle's leaves room for the fighting over it.
    private const float HomeTune = -19;
    private const float BattleTune = -21;

    /// <summary>What a laptop cannot play only muddies a battle, so its cues lose it.</summary>
    private const float BattleLowCut = 110;

    /// <summary>
    /// Every clip, with its length, its family's loudness and what it is to the player: a weapon, a blow or a skill
    /// of the crowd, or the player's own cue, which the mixer puts over the crowd.
    /// </summary>
    private static readonly FrozenDictionary<string, AudioClip> ByName = new[]
    {
        Tune("home_bg", Art.HomeTune.Seconds, Art.HomeTune.Compose, HomeTune),
        Tune("battle_bg", Art.BattleTune.Seconds, Art.BattleTune.Compose, BattleTune),

        Tap("btn_click", 0.12f, Signals - Short, InterfaceSounds.Button),
        Player("chest_appear", 0.9f, Signals, InterfaceSounds.ChestLands),
        Fanfare("chest_open", 2.2f, Rewards, InterfaceSounds.ChestOpens),
        Player("slot_spin", InterfaceSounds.SpinSeconds, Signals, InterfaceSounds.WheelSpin),
        Fanfare("battle_start", 1.8f, Rewards, InterfaceSounds.BattleStart),
        Fanfare("battle_victory", 3.4f, Results, InterfaceSounds.Victory),
        Fanfare("battle_defeat", 3.2f, Results, InterfaceSounds.Defeat),
        Player("rank_up", 1.3f, Rewards, InterfaceSounds.RankUp),
        Player("skill_ready", 0.9f, Signals + Booster, InterfaceSounds.SkillReady),
        Fanfare("reward_claim", 1.3f, Rewards, InterfaceSounds.Reward),

        Battle("ak47", 0.24f, Guns - Short, CueRole.Weapon, WeaponSounds.AssaultRifle),
        Battle("gali", 0.22f, Guns, CueRole.Weapon, WeaponSounds.Carbine),
        Battle("glock_18", 0.15f, Guns, CueRole.Weapon, WeaponSounds.Pistol),
        Battle("anaconda", 0.5f, Guns, CueRole.Weapon, WeaponSounds.Revolver),
        Battle("dual_uzi", 0.22f, Guns, CueRole.Weapon, WeaponSounds.MachinePistols),
        Battle("mg", 0.125f, Guns, CueRole.Weapon, WeaponSounds.Minigun),
        Battle("sniper", 0.9f, Guns, CueRole.Weapon, WeaponSounds.Sniper),
        Battle("shotgun", 0.58f, Guns, CueRole.Weapon, WeaponSounds.Shotgun),
        Battle("bazooka", 0.65f, Guns, CueRole.Weapon, WeaponSounds.Bazooka),
        Battle("gl", 0.8f, Guns, CueRole.Weapon, WeaponSounds.Cannon),
        Battle("bomb_exp", 1.3f, Blows, CueRole.Blow, WeaponSounds.Explosion),
        Battle("laser", 0.58f, Guns + Held, CueRole.Weapon, WeaponSounds.Beam),
        Battle("ft", 0.42f, Guns + Held, CueRole.Weapon, WeaponSounds.Flame),

        Battle("melee_bash_1", 0.2f, Blows - Short, CueRole.Blow, track => ActionSounds.Bash(track, pitch: 1)),
        Battle("melee_bash_2", 0.2f, Blows - Short, CueRole.Blow, track => ActionSounds.Bash(track, pitch: 0.8f)),
        Battle("melee_bash_3", 0.2f, Blows - Short, CueRole.Blow, track => ActionSounds.Bash(track, pitch: 1.3f)),
        Battle("melee_slash_1", 0.34f, Blows, CueRole.Blow, track => ActionSounds.Slash(track, pitch: 1)),
        Battle("melee_slash_2", 0.34f, Blows, CueRole.Blow, track => ActionSounds.Slash(track, pitch: 0.8f)),
        Battle("melee_slash_3", 0.34f, Blows, CueRole.Blow, track => ActionSounds.Slash(track, pitch: 1.2f)),
        Battle("melee_bite_1", 0.26f, Blows, CueRole.Blow, track => ActionSounds.Bite(track, pitch: 1)),
        Battle("melee_bite_2", 0.26f, Blows, CueRole.Blow, track => ActionSounds.Bite(track, pitch: 1.25f)),

        Battle("heal", 0.9f, Rewards, CueRole.Skill, ActionSounds.Heal),
        Battle("bike_speedup", 1.1f, Blows, CueRole.Blow, ActionSounds.Rev),
        Battle("skill_smash", 1, Blows, CueRole.Skill, ActionSounds.Smash),
        Battle("skill_enrage", 1, Blows, CueRole.Skill, ActionSounds.Enrage),
        Battle("skill_axe_spin", 1.15f, Blows, CueRole.Skill, ActionSounds.AxeSpin),
        Player("booster_1", 1.3f, Rewards + Booster, ActionSounds.Reinforcements),
        Battle("booster_2", 1, Blows + Booster, CueRole.Player, ActionSounds.FallingBomb),
        Player("booster_3", 1.5f, Rewards + Booster, ActionSounds.MedKit),
    }.ToFrozenDictionary(clip => clip.Name);

    public static IReadOnlyList<AudioClip> Clips => ByName.Values;

    public AudioClip? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>A cue of the player's own: a signal, a reward or a booster.</summary>
    private static AudioClip Player(
        string name,
        float seconds,
        float lufs,
        Func<Track, Track> compose,
        CueRole role = CueRole.Player,
        bool ducksMusic = false) =>
        new(name, seconds, channels: 1, () => compose(new Track(seconds)).Master(lufs, peak: PeakFor(role)))
        {
            Role = role,
            DucksMusic = ducksMusic,
        };

    /// <summary>The click of a tap, which gives way to what answers it.</summary>
    private static AudioClip Tap(string name, float seconds, float lufs, Func<Track, Track> compose) =>
        Player(name, seconds, lufs, compose, CueRole.Tap);

    /// <summary>A sound of the battle, which loses what a laptop cannot play.</summary>
    private static AudioClip Battle(string name, float seconds, float lufs, CueRole role, Func<Track, Track> compose) =>
        new(name, seconds, channels: 1, () =>
            compose(new Track(seconds)).Master(lufs, BattleLowCut, PeakFor(role)))
        {
            Role = role,
        };

    /// <summary>A fanfare of the player's, under which the music dips.</summary>
    private static AudioClip Fanfare(string name, float seconds, float lufs, Func<Track, Track> compose) =>
        Player(name, seconds, lufs, compose, ducksMusic: true);

    private static AudioClip Tune(string name, float seconds, Func<Track, Track> compose, float lufs) =>
        new(name, seconds, channels: 2, () =>
            compose(new Track(seconds, loops: true)).MasterWide(lufs, AudioMixer.MostTunePeak));

    /// <summary>The highest peak that a cue's path leaves it.</summary>
    private static float PeakFor(CueRole role) =>
        role is CueRole.Player or CueRole.Tap ? AudioMixer.MostPlayerPeak : AudioMixer.MostCrowdPeak;
}
