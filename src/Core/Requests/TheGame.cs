namespace Ovanti.Core;

/// <summary>Which game runs: the army game or one of the two mini-games.</summary>
public enum TheGame
{
    Main,
    Runner,
    Drag,
}
