namespace Ovanti.Engine;

/// <summary>A component that is called just before bodies move, and so not while time is stopped.</summary>
public interface IPhysicsStepped
{
    void OnPhysicsStep(float deltaTime);
}
