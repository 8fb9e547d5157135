namespace Ovanti.Data;

/// <summary>The player has fired the booster in a slot.</summary>
public sealed class EventUseBooster(int booster) : GameEvent
{
    public int Booster { get; } = booster;
}
