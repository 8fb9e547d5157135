namespace Ovanti.Core;

/// <summary>Counts game time for as long as it is registered with the host.</summary>
public sealed class TimeCounter : IUpdateHandler
{
    public float ElapsedTime { get; private set; }

    public void OnManagedUpdated(float secondsElapsed) => ElapsedTime += World.Current.Clock.DeltaTime;

    public void Reset() => ElapsedTime = 0;
}
