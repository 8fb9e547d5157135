namespace Ovanti.Battle;

/// <summary>The developer's frame-rate display. Whoever draws it provides this to the world.</summary>
public interface IFrameRateOverlay
{
    void SetVisible(bool visible);
}
