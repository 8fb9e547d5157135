namespace Ovanti.Online;

/// <summary>How a fight stands, for the player.</summary>
public enum GameState
{
    None,
    Victory,
    Defeat,
    Draw,
    Playing,
}
