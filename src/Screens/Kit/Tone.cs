namespace Ovanti.Screens;

/// <summary>The colour of a button, ribbon or bar, which says what it is for.</summary>
public enum Tone
{
    /// <summary>Anything that has no colour of its own.</summary>
    Blue,

    /// <summary>The one main action of a screen.</summary>
    Gold,

    /// <summary>Buying and claiming.</summary>
    Green,

    /// <summary>Closing, leaving and giving up.</summary>
    Red,

    /// <summary>What is rare or paid for.</summary>
    Purple,

    /// <summary>What is switched off.</summary>
    Gray,
}
