namespace Ovanti.Battle;

/// <summary>Rolls the tank's treads while it drives.</summary>
public sealed class UnitTankChain(Soldier unit) : Component, IStepped
{
    private const float ScrollSpeed = 0.15f;

    /// <summary>Keeps the offset small enough for a float to follow.</summary>
    private const float Wrap = 2000;

    public void OnStep(float deltaTime)
    {
        if (unit.Moving)
        {
            unit.Model.TreadOffset = (unit.Model.TreadOffset - (deltaTime * ScrollSpeed)) % Wrap;
        }
    }
}
