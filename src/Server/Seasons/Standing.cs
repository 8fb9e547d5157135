namespace Ovanti.Server;

/// <summary>Where a player stands on a season's ladder.</summary>
internal sealed record Standing(int AccountId, string Name, int Score, int Rank);
