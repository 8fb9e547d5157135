namespace Ovanti.Engine;

/// <summary>What a transition waits for.</summary>
public enum TransitionTest
{
    /// <summary>The parameter is true, or not zero.</summary>
    On,

    /// <summary>The parameter is false, or zero.</summary>
    Off,

    /// <summary>
    /// The trigger was fired, or the parameter was set to true, since the last step, whatever it held before. Only
    /// such a transition starts the current state over.
    /// </summary>
    Raised,

    /// <summary>The clip has played to its end, and the parameter, if one is named, is on.</summary>
    ClipEnded,
}
