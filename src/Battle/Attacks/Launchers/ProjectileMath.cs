namespace Ovanti.Battle;

/// <summary>The formulas of a throw without drag. Angles are in radians and gravity is a magnitude.</summary>
public static class ProjectileMath
{
    /// <summary>The speed that lands a throw a level distance away and a drop below its start.</summary>
    /// <returns>Not a number when the angle is too flat to get there at any speed.</returns>
    public static float LaunchSpeed(float distance, float drop, float gravity, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return distance * MathF.Sqrt(gravity / cos) / MathF.Sqrt(2 * ((distance * sin) + (drop * cos)));
    }

    /// <summary>The two angles at which a throw of this speed reaches a point a rise above its start.</summary>
    /// <returns>False, with both angles 0, when the point is out of reach.</returns>
    public static bool LaunchAngle(
        float speed, float distance, float rise, float gravity, out float high, out float low)
    {
        float speedSquared = speed * speed;
        float discriminant = (speedSquared * speedSquared)
            - (gravity * ((gravity * distance * distance) + (2 * rise * speedSquared)));
        if (discriminant < 0)
        {
            high = low = 0;
            return false;
        }

        float root = MathF.Sqrt(discriminant);
        high = MathF.Atan2(speedSquared + root, gravity * distance);
        low = MathF.Atan2(speedSquared - root, gravity * distance);
        return true;
    }

    /// <summary>The seconds until a throw comes down <paramref name="drop"/> below its start.</summary>
    public static float TimeOfFlight(float speed, float angle, float drop, float gravity)
    {
        float climb = speed * MathF.Sin(angle);
        return (climb + MathF.Sqrt(MathF.Max(0, (climb * climb) + (2 * gravity * drop)))) / gravity;
    }

    /// <summary>The arc as level distance and height, in <paramref name="iterations"/> even stretches.</summary>
    public static Vector2[] ProjectileArcPoints(int iterations, float speed, float distance, float gravity, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        var points = new Vector2[iterations + 1];
        for (int i = 0; i <= iterations; i++)
        {
            float x = distance / iterations * i;
            float time = x / (speed * cos);
            points[i] = new Vector2(x, (speed * sin * time) - (0.5f * gravity * time * time));
        }

        return points;
    }
}
