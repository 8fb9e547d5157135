namespace Ovanti.Engine;

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
