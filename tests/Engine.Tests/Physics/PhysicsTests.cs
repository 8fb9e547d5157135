/*
 * Checks overlap, sweep and ray queries, thrown bodies and trigger volumes against results worked
 * out by hand or by brute force. Queries fill one shared array and return how many entries count,
 * so what lies beyond that number is left over from before. Each test has its own world.
 */
namespace Ovanti.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// This is a mask and not an index: bit 0 stands for layer 0.
    /// </summary>
    private const int DefaultLayer = 1;
    private const float FieldRadius = 60;

    private readonly TestWorld _test = new();
    /// <summary>
    /// Larger than the 400 boxes spawned below, so that no result is cut off.
    /// </summary>
    private readonly BoxCollider[] _hits = new BoxCollider[500];

    private PhysicsSpace Physics => _test.World.Physics;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void TheGridFindsExactlyWhatTestingEveryBoxFinds()
    {
        RandomSource random = _test.World.Random;
        List<BoxCollider> all = [];
        for (int i = 0; i < 400; i++)
        {
            // One box in forty may be up to 30 wide, to cover colliders that reach far from their
            // centre.
            var size = new Vector3(random.Range(0.2f, i % 40 == 0 ? 30 : 2), 1, random.Range(0.2f, 2));
            all.Add(_test.Spawn(new BoxCollider(size), Somewhere(random)));
            all[i].Transform.Rotation = Rotations.Yaw(random.Range(0f, 360f));
            all[i].SceneObject.Layer = i % 2;
        }

        for (int i = 0; i < 200; i++)
        {
            var box = new OrientedBox(
                Somewhere(random), new Vector3(random.Range(0.1f, 40)), Rotations.Yaw(i));
            int count = Physics.OverlapBox(box, DefaultLayer, _hits);

            // Hits are sorted by spawn order because the query's own order is not part of the
            // check. A collider reported twice would still fail the comparison.
            Assert.Equal(
                all.Where(collider => collider.SceneObject.Layer == 0 && box.Overlaps(collider.Box)),
                _hits.Take(count).OrderBy(all.IndexOf));
        }
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(-45, 0)]
    public void ATurnedBoxTouchesOnlyWhatLiesAlongIt(float yaw, int expected)
    {
        _test.Spawn(new BoxCollider(Vector3.One), new Vector3(2, 0, 2));
        // The vector holds half sizes: turned by 45 degrees the rod reaches about (2.12, 2.12),
        // past the cube's near corner at (1.5, 1.5). Turned the other way it misses.
        var rod = new OrientedBox(Vector3.Zero, new Vector3(0.1f, 0.1f, 3), Rotations.Yaw(yaw));

        Assert.Equal(expected, Physics.OverlapBox(rod, DefaultLayer, _hits));
    }

    /// <summary>
    /// The sphere of radius 2 rises by 10, and the cube reaches 0.5 from its centre. At x = 2.4 its
    /// side is at 1.9 and is touched; at 2.6 it is at 2.1 and is not. A cube at height −3 ends
    /// below the sphere, and one at 13 starts at 12.5, above its highest point, 12.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 0, 1)]
    [InlineData(2.6f, 0, 0)]
    [InlineData(2.4f, 8, 1)]
    [InlineData(0, -3, 0)]
    [InlineData(0, 13, 0)]
    public void ARisingSphereTouchesWhatIsBesideAndAboveIt(float x, float y, int expected)
    {
        _test.Spawn(new BoxCollider(Vector3.One), new Vector3(x, y, 0));

        Assert.Equal(expected, Physics.SweepSphereUp(Vector3.Zero, 2, 10, DefaultLayer, _hits));
    }

    [Fact]
    public void ARayMeetsTheNearestEnabledCollider()
    {
        BoxCollider far = _test.Spawn(new BoxCollider(Vector3.One), new Vector3(0, 0, 9));
        BoxCollider near = _test.Spawn(new BoxCollider(Vector3.One), new Vector3(0, 0, 4));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The near cube's face lies at 4 − 0.5 = 3.5.
        Assert.Equal(new RayHit(near, new Vector3(0, 0, 3.5f), 3.5f), Physics.Raycast(ray, DefaultLayer));
        near.Enabled = false;
        Assert.Same(far, Physics.Raycast(ray, DefaultLayer)?.Collider);
        Assert.Null(Physics.Raycast(ray with { Direction = -Vector3.UnitZ }, DefaultLayer));
    }

    [Fact]
    public void AThrownBodyFollowsTheParabolaLandsAndStopsAtTheEdge()
    {
        Physics.Field = new FieldBounds(new Vector2(-5), new Vector2(5));
        Body body = _test.Spawn(
            new Body { UsesGravity = true, StaysOnField = true, Velocity = new Vector3(2, 9.81f, 0) });

        // After one second the height is 9.81 − 9.81 / 2. The body lands after two seconds at x =
        // 4, keeps sliding, and is held at the edge, 5.
        _test.Run(1);
        Assert.Equal(9.81f / 2, body.Transform.Position.Y, 1e-3f);
        _test.Run(3);
        Assert.Equal(new Vector3(5, 0, 0), body.Transform.Position);
    }

    [Fact]
    public void ATriggerReportsEachEntryOnce()
    {
        BoxCollider volume = _test.Spawn(new BoxCollider(Vector3.One));
        BoxCollider visitor = _test.Spawn(new BoxCollider(Vector3.One));
        int entries = 0;
        volume.SceneObject.Add(new TriggerVolume(volume, DefaultLayer)).Entered += _ => entries++;

        // The move to 0.2 stays inside and adds nothing; leaving for 5 and coming back makes the
        // second entry.
        foreach (float x in (float[])[0, 0.2f, 5, 0])
        {
            visitor.Transform.Position = new Vector3(x, 0, 0);
            _test.Step(3);
        }

        Assert.Equal(2, entries);
    }

    private static Vector3 Somewhere(RandomSource random)
    {
        // Boxes lie on the ground plane, so the circle's second coordinate becomes z.
        Vector2 ground = random.InsideUnitCircle() * FieldRadius;
        return new Vector3(ground.X, 0, ground.Y);
    }
}
