namespace Ovanti.Data;

/// <summary>What a battle is fought for.</summary>
public enum GameMode
{
    Normal,
    EliteBoss,
    Pvp,
    MiniGame,
}
