namespace Ovanti.Battle;

/// <summary>The tutorial layer, as far as a battle needs it. Whoever draws it provides this to the world.</summary>
public interface IStartHint
{
    /// <summary>Tells a new player to tap to start.</summary>
    void ShowTutStartGame();

    void HideTut();
}
