namespace Ovanti.Core;

/// <summary>Something without a scene object that <see cref="QGame"/> ticks every frame.</summary>
public interface IUpdateHandler
{
    /// <param name="secondsElapsed">Unscaled seconds since the last tick.</param>
    void OnManagedUpdated(float secondsElapsed);
}
