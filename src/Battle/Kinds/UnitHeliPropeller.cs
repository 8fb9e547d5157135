namespace Ovanti.Battle;

/// <summary>Spins a rotor about an axis of its own.</summary>
public sealed class UnitHeliPropeller(Transform root, Vector3 axis) : Component, ILateStepped
{
    private const float DegreesPerSecond = 720;

    private float _angle;

    public void OnLateStep(float deltaTime)
    {
        _angle = (_angle + (DegreesPerSecond * deltaTime)) % 360;
        root.LocalRotation = Rotations.Around(axis, _angle);
    }
}
