namespace Ovanti.Server;

/// <summary>A scored fight, with what each side gained or, below zero, lost.</summary>
internal sealed record Fight(long Time, int Attacker, int Defender, int AttackerPoints, int DefenderPoints, long Id);
