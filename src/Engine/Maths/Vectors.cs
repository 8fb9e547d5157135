namespace Ovanti.Engine;

/// <summary>What a game on a flat field needs of a vector beyond the standard operations.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-10f;

    extension(Vector3 vector)
    {
        /// <summary>The vector with its height taken away.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Its x and z, as a point on the ground.</summary>
        public Vector2 Ground => new(vector.X, vector.Z);

        public bool IsNearlyZero => vector.LengthSquared() < TinySquared;

        /// <summary>Of length one; a vector of no length stays zero rather than becoming not a number.</summary>
        public Vector3 Normalized => vector.IsNearlyZero ? Vector3.Zero : Vector3.Normalize(vector);

        public Vector3 Rotated(Quaternion rotation) => Vector3.Transform(vector, rotation);

        public Vector3 MovedToward(Vector3 target, float maxDistance)
        {
            float distance = Vector3.Distance(vector, target);
            return distance <= maxDistance || distance == 0
                ? target
                : Vector3.Lerp(vector, target, maxDistance / distance);
        }
    }
}
