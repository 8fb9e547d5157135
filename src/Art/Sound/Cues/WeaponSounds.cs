using static Ovanti.Art.SoundLayers;

namespace Ovanti.Art;

/// <summary>Guns, launchers and beams. Each has its own register, so that a volley does not blur into one.</summary>
internal static class WeaponSounds
{
    private const int MinigunRounds = 3;
    private const float MinigunRoundSeconds = 0.042f;

    public static Track AssaultRifle(Track track) =>
        track.Add(0, Shot(crack: 2300, body: 210, seconds: 0.24f)).Add(0.05f, Click(3400, 0.2f));

    public static Track Carbine(Track track) => track.Add(0, Shot(crack: 3100, body: 270, seconds: 0.22f));

    public static Track Pistol(Track track) => track.Add(0, Shot(crack: 3900, body: 380, seconds: 0.15f));

    public static Track Revolver(Track track) =>
        track.Add(0, Shot(crack: 1600, body: 170, seconds: 0.4f)).Add(0, Ring(1250, 0.2f, 0.1f)).Reverb(0.15f);

    /// <summary>
    /// Three rounds of a burst that the gun fires eight times a second, under the whine of its spinning barrels, so
    /// that it reads as one ripping stream and not as a drone.
    /// </summary>
    public static Track Minigun(Track track)
    {
        for (int round = 0; round < MinigunRounds; round++)
        {
            track.Add(round * MinigunRoundSeconds, Shot(crack: 2100 + (round * 260), body: 230, seconds: 0.05f), 0.9f);
        }

        var whine = new Tone(Wave.Saw, 620, 0.125f, 0.12f)
        {
            Attack = 0.005f,
            Sustain = 1,
            Release = 0.02f,
            Filter = Filter.BandPass(2500, 4),
            Vibrato = new(24, 0.02f),
        };
        return track.Add(0, whine);
    }

    public static Track MachinePistols(Track track) => track
        .Add(0, Shot(crack: 4400, body: 430, seconds: 0.09f))
        .Add(0.06f, Shot(crack: 3700, body: 380, seconds: 0.09f), 0.85f)
        .Add(0.12f, Shot(crack: 4200, body: 410, seconds: 0.1f), 0.7f);

    public static Track Sniper(Track track) => track
        .Add(0, Shot(crack: 4800, body: 200, seconds: 0.45f))
        .Add(0, new Tone(Wave.Sine, new Glide(3200, 700, 0.2f), 0.3f, 0.25f))
        .Add(0.19f, Blast(2200, 400, 0.5f, 0.4f))
        .Reverb(0.3f);

    public static Track Shotgun(Track track) => track
        .Add(0, Snap(1.5f), Blast(7000, 700, 0.4f, 1.6f), Thump(190, 0.16f, 0.8f))
        .Drive(3)
        .Add(0.36f, Click(1500, 0.6f), Thump(420, 0.04f, 0.15f))
        .Add(0.48f, Click(2400, 0.7f), Thump(600, 0.04f, 0.15f));

    public static Track Bazooka(Track track) =>
        track.Add(0, Snap(1.5f), Thump(210, 0.14f, 0.7f), Blast(3600, 700, 0.2f, 1.6f), Whoosh(700, 3000, 0.65f, 0.6f))
            .Drive(2);

    public static Track Cannon(Track track) => track
        .Add(0, Snap(1.4f), Thump(180, 0.24f, 0.9f), Blast(4200, 350, 0.55f, 2), Click(1100), Ring(380, 0.25f, 0.2f))
        .Drive(3)
        .Reverb(0.15f);

    public static Track Explosion(Track track) => track
        .Add(0, Snap(1.5f), Thump(170, 0.3f), Blast(6000, 300, 0.8f, 2))
        .Add(0.03f, Blast(1100, 260, 0.75f, 2.4f) with { Attack = 0.03f, Tremolo = new(17, 0.4f) })
        .Add(0.16f, Tone.Noise(Filter.BandPass(2400), 0.7f, 0.1f) with { Tremolo = new(31, 0.9f) })
        .Drive(3)
        .Reverb(0.15f);

    /// <summary>
    /// Played twice a second while the beam holds, so it is level and overlaps the next: the zap of the arc as it
    /// strikes, then its crackle and a high, wavering buzz.
    /// </summary>
    public static Track Beam(Track track)
    {
        var buzz = new Tone(Wave.Square, 330, 0.58f, 0.35f)
        {
            Attack = 0.004f,
            Sustain = 0.75f,
            Release = 0.08f,
            Filter = Filter.BandPass(new(3800, 1900, 0.3f), 3),
            Vibrato = new(17, 0.04f),
        };
        Tone crackle = Tone.Noise(Filter.BandPass(4600, 1.5f), 0.58f, 0.5f) with
        {
            Sustain = 0.6f,
            Release = 0.08f,
            Tremolo = new(53, 1),
        };
        Tone sparks = crackle with { Filter = Filter.BandPass(7400, 2), Gain = 0.3f, Tremolo = new(31, 1) };
        var zap = new Tone(Wave.Sine, new Glide(5200, 900, 0.07f), 0.09f, 0.5f) { Clang = (2.02f, 2) };
        return track.Add(0, Snap(1.2f), zap, buzz, crackle, sparks);
    }

    /// <summary>
    /// Played four times a second while the flame burns, so it is level and overlaps the next: a fluttering rush of
    /// gas with the pops of the fire in it, and no rumble under them.
    /// </summary>
    public static Track Flame(Track track)
    {
        Tone rush = Tone.Noise(Filter.BandPass(new(1500, 900, 0.3f), 0.8f), 0.42f, 1.2f) with
        {
            Attack = 0.01f,
            Sustain = 0.7f,
            Release = 0.15f,
            Tremolo = new(13, 0.35f),
        };
        Tone hiss = rush with { Filter = Filter.BandPass(5200, 1.2f), Gain = 0.3f, Tremolo = new(29, 0.6f) };
        return track.Add(0, Snap(0.8f), rush, hiss).Add(0.09f, Click(2900, 0.6f)).Add(0.27f, Click(3500, 0.5f));
    }

    /// <summary>A report: a hard snap and crack in front, a short body and a tail that dulls.</summary>
    private static Track Shot(float crack, float body, float seconds) => Track.Of(
            Snap(1.4f),
            Tone.Noise(Filter.BandPass(crack), seconds * 0.3f, 1.6f),
            Blast(crack * 1.6f, crack / 4, seconds, 1.2f),
            Thump(body, seconds * 0.35f, 0.7f))
        .Drive(2.6f);
}
