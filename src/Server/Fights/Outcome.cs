namespace Ovanti.Server;

/// <summary>How a fight ended for the attacker, as a game posts it.</summary>
internal enum Outcome
{
    Loss = 1,
    Draw = 2,
    Win = 3,
}
