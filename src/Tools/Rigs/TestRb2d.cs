namespace Ovanti.Tools;

/// <summary>Pushes a body along its own up direction while the pointer is held.</summary>
public sealed class TestRb2d(Body body, float mass) : Component, IPhysicsStepped
{
    private const float Force = 1;

    public void OnPhysicsStep(float deltaTime)
    {
        if (World.Input.IsPointerDown)
        {
            body.Accelerate(Transform.Up * (Force / mass));
        }
    }
}
