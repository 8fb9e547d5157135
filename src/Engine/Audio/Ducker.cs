namespace Ovanti.Engine;

/// <summary>
/// How the mix makes way, each change a ramp so that nothing jumps. The music dips under a fanfare. It gives way to a
/// loud fight as far as the crowd is levelled, so that a shot in a crowd stands over it nearly as far as it does
/// alone, and it comes back as the field thins. And while a cue of the player's plays, the crowd, the music and the
/// clicks dip until it stands over them.
/// </summary>
internal sealed class Ducker
{
    /// <summary>About -10 dB: the tune stays in the room while a fanfare speaks.</summary>
    private const float DuckedMusic = 0.32f;

    private const float DuckPerFrame = 1f / (0.08f * AudioMixer.SampleRate);
    private const float RisePerFrame = 1f / (0.8f * AudioMixer.SampleRate);

    /// <summary>How much less the music gives way than the crowd is levelled, and the most that it gives.</summary>
    private const float FightAllowance = 3;

    private const float MostFightDip = 9;

    /// <summary>
    /// How far the player's cues must stand over the rest as it would be heard, in loudness, and the most that the rest
    /// may dip for them.
    /// </summary>
    private const float RoomDb = 7;

    private const float MostRoom = 12;

    /// <summary>The stretch over which the loudness of the rest is followed.</summary>
    private const float HearingSeconds = 0.4f;

    /// <summary>The music follows the fight over a second or two: 4 dB a second down, 2 back.</summary>
    private static readonly Dip FightPace = new(4, 2);

    /// <summary>The rest makes room at once as a cue comes in, and fills it again over about half a second.</summary>
    private static readonly Dip RoomPace = new(400, 14);

    private readonly KWeighting[] _ears = [new(AudioMixer.SampleRate), new(AudioMixer.SampleRate)];
    private Dip _fight = FightPace;
    private Dip _room = RoomPace;
    private float _duck = 1;
    private float _restPower;

    /// <summary>What the music gives way to the fight now.</summary>
    public float Following => Decibels.ToGain(-_fight.Depth);

    /// <summary>What the rest gives way to the player's cues now.</summary>
    public float Room => Decibels.ToGain(-_room.Depth);

    /// <summary>The music's gain, as it stands, before any room is made.</summary>
    public float Music => _duck * Following;

    /// <summary>Follows how loud everything but the player's cues is, weighted as the ear weighs loudness.</summary>
    /// <param name="rest">The block as it would sound with no room made: the crowd levelled, the clicks and the
    /// music.</param>
    public void Hear(ReadOnlySpan<float> rest)
    {
        float power = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            float heard = (float)_ears[i % 2].Pass(rest[i]);
            power += heard * heard;
        }

        float seconds = rest.Length / 2f / AudioMixer.SampleRate;
        _restPower += ((power / rest.Length) - _restPower) * MathF.Min(1, seconds / HearingSeconds);
    }

    /// <summary>Moves every dip a block's way, and gives the gain of each frame of it.</summary>
    /// <param name="fanfare">Whether a fanfare is playing.</param>
    /// <param name="opening">How loud the player's cues that play come in, as heard: 0 when none does.</param>
    /// <param name="levelledDb">How far the crowd's leveller brings it down now.</param>
    /// <param name="music">Gets the music's dips.</param>
    /// <param name="room">Gets the room made for the player's cues.</param>
    public void Shape(bool fanfare, float opening, float levelledDb, Span<float> music, Span<float> room)
    {
        float fightAim = Math.Clamp(levelledDb - FightAllowance, 0, MostFightDip);
        float roomAim = opening > 0
            ? Math.Clamp(Decibels.OfPower(_restPower) - Decibels.OfPower(opening) + RoomDb, 0, MostRoom)
            : 0;
        for (int frame = 0; frame < music.Length; frame++)
        {
            _duck = fanfare ? MathF.Max(DuckedMusic, _duck - DuckPerFrame) : MathF.Min(1, _duck + RisePerFrame);
            music[frame] = _duck * _fight.Toward(fightAim);
            room[frame] = _room.Toward(roomAim);
        }
    }
}
