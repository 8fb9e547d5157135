namespace Ovanti.Server;

/// <summary>A player, human or not, and the army that defends them.</summary>
internal sealed record Account(int Id, string Name, Army Army);
