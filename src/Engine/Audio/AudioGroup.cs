namespace Ovanti.Engine;

/// <summary>Whether a source plays effects or music, which the mixer sums apart.</summary>
public enum AudioGroup
{
    /// <summary>Short cues, each treated by its clip's <see cref="CueRole"/>.</summary>
    Effects,

    /// <summary>Tunes, played as written; they fade in and out and dip under a fanfare.</summary>
    Music,
}
