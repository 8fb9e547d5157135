/*
 * Checks the launch speeds, angles and flight times of thrown projectiles, mostly by computing
 * where the throw would land and comparing that with the target.
 */
namespace Ovanti.Battle.Tests;

public sealed class BallisticsTests
{
    private static readonly Vector3 Gravity = new(0, -9.81f, 0);

    [Fact]
    public void AGrenadeLeavesAtTheSpeedThatLandsItOnItsTarget()
    {
        var launcher = new ProjectileAttack { FirePoint = new Vector3(0, 1.5f, 0) };

        launcher.SetTargetWithAngle(new Vector3(0, 0, 6), 45, Gravity);

        // At 45 degrees, speed² = 9.81 · 6² / (6 + 1.5) = 47.09, giving 6.862. The flight lasts 6
        // / (6.862 · cos 45°) = 1.2365.
        Assert.Equal(6.862f, launcher.CurrentSpeed, 0.001f);
        Assert.Equal(1.2365f, launcher.CurrentTimeOfFlight, 0.001f);
    }

    [Theory]
    [InlineData(3, -1, 4)]
    [InlineData(1, 1, 0)]
    [InlineData(0.5f, 3, 0.5f)]
    [InlineData(0, -2, 0)]
    public void ALobReachesItsTargetEvenOneTooHighForItsAngle(float x, float y, float z)
    {
        var launcher = new ProjectileAttack();

        launcher.SetTargetWithAngle(new Vector3(x, y, z), 45, Gravity);

        AssertLandsOn(new Vector3(x, y, z), launcher);
    }

    [Fact]
    public void AThrowOfFixedSpeedHasAHighAndALowArcOrKeepsItsAngle()
    {
        var launcher = new ProjectileAttack();
        var target = new Vector3(0, -1, 6);

        launcher.SetTargetWithSpeed(target, 10, useLowAngle: true, Gravity);
        AssertLandsOn(target, launcher);
        Assert.True(launcher.CurrentAngle < 45);

        launcher.SetTargetWithSpeed(target, 10, useLowAngle: false, Gravity);
        AssertLandsOn(target, launcher);
        float high = launcher.CurrentAngle;
        Assert.True(high > 45);

        // Speed 1 cannot reach the target, so the angle of the throw before is kept, although the
        // low arc was requested.
        launcher.SetTargetWithSpeed(target, 1, useLowAngle: true, Gravity);
        Assert.Equal(high, launcher.CurrentAngle);
    }

    [Fact]
    public void AnArcRunsFromTheHandToWhereTheThrowLands()
    {
        Vector2[] points = ProjectileMath.ProjectileArcPoints(4, 6.862f, 6, 9.81f, MathF.PI / 4);

        Assert.Equal((5, Vector2.Zero), (points.Length, points[0]));
        Assert.Equal(0, Vector2.Distance(new Vector2(6, -1.5f), points[^1]), 0.01f);
    }

    private static void AssertLandsOn(Vector3 target, ProjectileAttack launcher)
    {
        float time = launcher.CurrentTimeOfFlight;
        // Position after the flight, starting from the origin, so the launcher must have no other
        // fire point.
        Assert.Equal(0, Vector3.Distance(target, (launcher.Velocity * time) + (Gravity * time * time / 2)), 0.01f);
    }
}
