/*
 * Checks when particles are born, how they move and when they vanish, by reading the centres of
 * the quads that the camera collects. Emitters vary one shared style, and the world is stepped
 * between readings. The numbers rest on the style's default life of one second.
 */
namespace Ovanti.Engine.Tests;

public sealed class ParticleEmitterTests : QuadTest
{
    private static readonly ParticleStyle Speck = new(QuadShape.Disc) { Facing = QuadFacing.Level };

    [Fact]
    public void ABurstWaitsForItsDelayLivesItsLifeAndReturnsWhenPooled()
    {
        ParticleEmitter emitter = Test.Spawn(new ParticleEmitter(Speck with { Burst = 5, Delay = 0.5f }));
        Assert.Empty(Centers());
        Test.Run(0.6f);
        Assert.Equal(5, Centers().Length);
        Test.Run(1);
        Assert.Empty(Centers());

        // Pooling must restart the delay as well as the burst, so the wait is repeated before
        // counting.
        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        Test.Run(0.6f);
        Assert.Equal(5, Centers().Length);
    }

    [Fact]
    public void AStreamIsUndisturbedByPlayingAndRunsOutAfterStopping()
    {
        ParticleEmitter emitter = Test.Spawn(new ParticleEmitter(Speck with { Rate = 10, Speed = (1, 2) }));
        // Ten a second, each living one second, leaves ten alive. Playing again must neither add
        // nor move any.
        Test.Run(3.05f);
        Vector3[] before = Centers();
        emitter.Play();
        Assert.Equal(10, before.Length);
        Assert.Equal(before, Centers());

        emitter.Stop();
        Test.Run(0.5f);
        // A second stop must not remove the five still living; only Clear does that.
        emitter.Stop();
        Assert.Equal(5, Centers().Length);
        emitter.Clear();
        Assert.Empty(Centers());
    }

    /// <summary>
    /// After half a second: 4 × 0.5 = 2 without forces; gravity 8 takes off 8 × 0.5² / 2 = 1; drag
    /// 2 gives 4 / 2 × (1 − e⁻¹) ≈ 1.264.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0, 8, 1)]
    [InlineData(2, 0, 1.264f)]
    public void AParticleFollowsItsSpeedDragAndGravity(float drag, float gravity, float height)
    {
        Test.Spawn(new ParticleEmitter(Speck with { Burst = 1, Speed = 4, Drag = drag, Gravity = gravity }));
        Test.Run(0.5f);
        Assert.Equal(height, Assert.Single(Centers()).Y, 0.001f);
    }

    /// <summary>
    /// The emitter moves 6 in one second and the particle is born halfway, so it stays at 3 in
    /// world space or is carried along to 6.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 6)]
    public void OnlyParticlesInWorldSpaceStayWhereTheyWereBorn(bool worldSpace, float x)
    {
        ParticleStyle style = Speck with { Burst = 1, Delay = 0.5f, WorldSpace = worldSpace };
        Transform emitter = Test.Spawn(new ParticleEmitter(style)).Transform;
        for (int step = 0; step < Clock.StepsPerSecond; step++)
        {
            emitter.Position += new Vector3(0.1f, 0, 0);
            Test.Step();
        }

        Assert.Equal(x, Assert.Single(Centers()).X, 0.001f);
    }

    [Fact]
    public void ABlastInTheAirLeavesNoMarkOnTheGround()
    {
        ParticleStyle mark = Speck with { Burst = 1, Facing = QuadFacing.Ground };
        Test.Spawn(new ParticleEmitter(mark), new Vector3(0, 0.5f, 0));
        Test.Spawn(new ParticleEmitter(mark), new Vector3(0, 2, 0));
        // Only the emitter at height 0.5 leaves a mark, drawn just above the ground.
        Assert.InRange(Assert.Single(Centers()).Y, 0.001f, 0.1f);
    }
}
