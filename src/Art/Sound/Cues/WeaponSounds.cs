using static Ovanti.Art.SoundLayers;

namespace Ovanti.Art;

/// <summary>Guns, launchers and beams. Each has its own register, so that a volley does not blur into one.</summary>
internal static class WeaponSounds
{
    public static Track AssaultRifle(Track track) =>
        track.Add(0, Shot(crack: 2300, body: 210, seconds: 0.24f)).Add(0.05f, Click(3400, 0.2f));

    public static Track Carbine(Track track) => track.Add(0, Shot(crack: 3100, body: 270, seconds: 0.22f));

    public static Track Pistol(Track track) => track.Add(0, Shot(crack: 3900, body: 380, seconds: 0.15f));

    public static Track Revolver(Track track) =>
        track.Add(0, Shot(crack: 1600, body: 170, seconds: 0.4f)).Add(0, Ring(1250, 0.2f, 0.1f)).Reverb(0.15f);

    public static Track Minigun(Track track) => track.Add(0, Shot(crack: 1900, body: 190, seconds: 0.11f));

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
        .Add(0, Blast(7000, 500, 0.45f, 1.6f), Thump(150, 0.28f))
        .Drive(3)
        .Add(0.36f, Click(1500, 0.6f), Thump(420, 0.04f, 0.15f))
        .Add(0.48f, Click(2400, 0.7f), Thump(600, 0.04f, 0.15f));

    public static Track Bazooka(Track track) =>
        track.Add(0, Thump(190, 0.22f), Blast(3000, 500, 0.15f), Whoosh(500, 2600, 0.65f, 0.7f)).Drive(2);

    public static Track Cannon(Track track) => track
        .Add(0, Thump(140, 0.5f, 1.2f), Blast(3200, 160, 0.7f, 2), Click(900), Ring(310, 0.3f, 0.2f))
        .Drive(3)
        .Reverb(0.15f);

    public static Track Explosion(Track track) => track
        .Add(0, Thump(120, 0.7f, 1.2f), Blast(5000, 140, 0.9f, 2))
        .Add(0.04f, Blast(500, 110, 1.25f, 3.5f) with { Attack = 0.05f, Tremolo = new(17, 0.4f) })
        .Add(0.16f, Tone.Noise(Filter.BandPass(2400), 0.7f, 0.1f) with { Tremolo = new(31, 0.9f) })
        .Drive(3)
        .Reverb(0.15f);

    /// <summary>Played twice a second while the beam holds, so it is level and overlaps the next.</summary>
    public static Track Beam(Track track)
    {
        var hum = new Tone(Wave.Saw, 110, 0.58f, 0.6f)
        {
            Attack = 0.05f,
            Sustain = 0.8f,
            Release = 0.08f,
            Filter = Filter.BandPass(new(1900, 900, 0.5f), 2),
            Vibrato = new(24, 0.06f),
        };
        return track.Add(
            0,
            hum,
            hum with { Wave = Wave.Sine, Pitch = 880, Gain = 0.14f, Filter = default },
            hum with { Wave = Wave.Noise, Gain = 0.14f, Filter = Filter.BandPass(5200), Tremolo = new(46, 1) });
    }

    /// <summary>Played four times a second while the flame burns, so it is level and overlaps the next.</summary>
    public static Track Flame(Track track)
    {
        Tone roar = Tone.Noise(Filter.LowPass(new(900, 450, 0.4f), 1.3f), 0.42f) with
        {
            Attack = 0.08f,
            Sustain = 0.7f,
            Release = 0.17f,
            Tremolo = new(23, 0.25f),
        };
        return track.Add(0, roar, roar with { Filter = Filter.BandPass(3000), Gain = 0.14f, Tremolo = new(37, 0.7f) });
    }

    private static Track Shot(float crack, float body, float seconds) => Track.Of(
            Tone.Noise(Filter.BandPass(crack), seconds * 0.3f, 1.6f),
            Blast(crack * 1.6f, crack / 5, seconds, 1.2f),
            Thump(body, seconds * 0.55f))
        .Drive(2.6f);
}
