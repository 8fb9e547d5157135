namespace Ovanti.Art;

/// <summary>Plays lines of <see cref="Notation"/> onto a track, synthesising each distinct note only once.</summary>
internal sealed class Score(Track track, float barSeconds)
{
    private const float SoftStroke = 0.4f;

    private readonly Dictionary<(Instrument Instrument, int Note, float Bars), Track> _notes = [];

    public Track Track => track;

    /// <summary>The bar at which the lines that follow begin.</summary>
    public int Bar { get; set; }

    /// <summary>Plays named notes; <c>+</c> joins notes that sound together.</summary>
    public Score Play(Instrument instrument, float gain, string line, int octaves = 0)
    {
        foreach ((string sign, float start, float length) in Notation.Read(line))
        {
            foreach (string name in sign.Split('+'))
            {
                Sound(instrument, Notation.Note(name) + (octaves * Notation.Octave), start, length, gain);
            }
        }

        return this;
    }

    /// <summary>
    /// Repeats a one-bar figure over chords, one a bar. Its signs are chord tones from 1 (the root) to 4, several
    /// digits sounding together; every tone is folded into the octave that starts at the lowest note.
    /// </summary>
    public Score Accompany(Instrument instrument, float gain, string chords, string figure, string lowestNote)
    {
        int lowest = Notation.Note(lowestNote);
        foreach ((int bar, string name) in Notation.Bars(chords).Index())
        {
            int[] chord = Notation.Chord(name);
            foreach ((string sign, float start, float length) in Notation.Read(figure))
            {
                foreach (int tone in sign.Select(digit => chord[digit - '1']))
                {
                    int folded = lowest + ((tone + Notation.Octave - (lowest % Notation.Octave)) % Notation.Octave);
                    int lift = tone == chord[0] + Notation.Octave ? Notation.Octave : 0;
                    Sound(instrument, folded + lift, bar + start, length, gain);
                }
            }
        }

        return this;
    }

    /// <summary>Strikes a drum: <c>X</c> hard and <c>x</c> softly.</summary>
    public Score Strike(Track drum, float gain, string line, int times = 1)
    {
        foreach ((string sign, float start, _) in Notation.Read(string.Join('|', Enumerable.Repeat(line, times))))
        {
            track.Add((Bar + start) * barSeconds, drum, sign == "X" ? gain : gain * SoftStroke);
        }

        return this;
    }

    private void Sound(Instrument instrument, int note, float start, float bars, float gain)
    {
        if (!_notes.TryGetValue((instrument, note, bars), out Track? sound))
        {
            sound = instrument(Notation.Hertz(note), bars * barSeconds);
            _notes.Add((instrument, note, bars), sound);
        }

        track.Add((Bar + start) * barSeconds, sound, gain);
    }
}
