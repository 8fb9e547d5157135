namespace Ovanti.Battle;

/// <summary>Pulls a body down by a gravity of its own.</summary>
public sealed class GravityForce(Body body, float gravityScale = 1) : Component, IPhysicsStepped
{
    public const float GlobalGravity = PhysicsSpace.Gravity;

    public Vector3 Gravity => Vector3.UnitY * GlobalGravity * gravityScale;

    public void OnPhysicsStep(float deltaTime) => body.Accelerate(Gravity);
}
