namespace Ovanti.Screens;

/// <summary>How loudly a square says that its unit can be merged.</summary>
public enum HintLevel
{
    Off,

    /// <summary>It has a match somewhere on the board.</summary>
    Match,

    /// <summary>Its match is in the player's hand.</summary>
    Partner,

    /// <summary>Its match is held over it.</summary>
    Ready,
}
