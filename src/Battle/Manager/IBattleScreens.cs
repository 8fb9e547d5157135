namespace Ovanti.Battle;

/// <summary>What a battle asks of the screens above it. A world without screens provides none.</summary>
public interface IBattleScreens
{
    /// <summary>Shows or hides the hint that tells a new player to tap to start.</summary>
    void SetStartHintVisible(bool visible);

    void SetBackButtonEnabled(bool enabled);

    void SetFrameRateVisible(bool visible);
}
