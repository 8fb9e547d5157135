namespace Ovanti.Engine;

/// <summary>The sums that the mixer keeps apart, each with its own gains on its way out.</summary>
internal enum MixPath
{
    /// <summary>The battle's many effects, levelled together and held to a budget of voices.</summary>
    Crowd,

    /// <summary>The player's own cues, which nothing levels and nothing takes a voice from.</summary>
    Player,

    /// <summary>The clicks of his taps, which are on his path but make way for the rest of it.</summary>
    Tap,

    Music,
}
