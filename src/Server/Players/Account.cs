namespace Ovanti.Server;

/// <summary>A player, human or not, and the army that defends them.</summary>
internal sealed record Account(int Id, string Name, Army Army);

/// <summary>An army that a player could really field, as an <see cref="ArmyText"/>, and how strong it is.</summary>
internal sealed record Army(string Text, int Strength);
