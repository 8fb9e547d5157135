namespace Ovanti.Server;

/// <summary>An army that a player could really field, as an <see cref="ArmyText"/>, and how strong it is.</summary>
internal sealed record Army(string Text, int Strength);
