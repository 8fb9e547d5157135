namespace Ovanti.Engine;

/// <summary>
/// What an effect is to the player, from the least to the most that he must hear: which voices it may take when the
/// mixer has none to spare, whether its copies vary, and whether it plays with the crowd or over it.
/// </summary>
public enum CueRole
{
    /// <summary>A gun's report. A crowd fires hundreds; its copies vary.</summary>
    Weapon,

    /// <summary>A blow, a blast or an engine: the crowd's other sounds; its copies vary.</summary>
    Blow,

    /// <summary>A unit's special move, rarer than its blows and played as written.</summary>
    Skill,

    /// <summary>
    /// The click of a tap: the player's own, and so on his path, but it gives way to a cue of the player's that
    /// answers the same tap.
    /// </summary>
    Tap,

    /// <summary>
    /// What the player does or is told: a tap, a booster, a fanfare. It plays as written, on a path of its own that the
    /// crowd cannot push down, and the rest of the mix makes room for it; no other cue takes its voice.
    /// </summary>
    Player,
}
