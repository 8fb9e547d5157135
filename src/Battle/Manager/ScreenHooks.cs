namespace Ovanti.Battle;

/// <summary>The screens' back key, which a battle locks while its result is on the way.</summary>
public interface IBackButton
{
    void SetEnabled(bool enabled);
}

/// <summary>The tutorial layer, as far as a battle needs it. Whoever draws it provides this to the world.</summary>
public interface IStartHint
{
    /// <summary>Tells a new player to tap to start.</summary>
    void ShowTutStartGame();

    void HideTut();
}

/// <summary>The developer's frame-rate display. Whoever draws it provides this to the world.</summary>
public interface IFrameRateOverlay
{
    void SetVisible(bool visible);
}
