namespace Ovanti.Engine;

/// <summary>Which of the mixer's two sums a source plays into; each has its own gain.</summary>
public enum AudioGroup
{
    /// <summary>Short cues. Copies of one vary a little, and a crowd of them is held to a budget of voices.</summary>
    Effects,

    /// <summary>Tunes, played as written; they fade in and out and dip under a fanfare.</summary>
    Music,
}
