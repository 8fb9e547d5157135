namespace Ovanti.Tools;

/// <summary>Where a mini-game stands.</summary>
public enum MiniGameState
{
    Idle,
    Running,
    BossFight,
    GameOver,
}
