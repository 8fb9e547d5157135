/*
 * Checks the small scene helpers: pools of copies, update handlers, the shaking effect and the
 * opening of pages. Each test gets a new world with the core in it, and spawns there what the
 * helper needs. Row is an empty component that serves as the pooled copy and as the thing that
 * shakes. The pools treat an inactive copy as free, which is why tests free one with SetActive.
 */
namespace Ovanti.Core.Tests;

public sealed class SceneToolTests : IDisposable
{
    private readonly TestWorld _test = new TestWorld().WithCore();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void APoolHandsOutItsFirstFreeCopyAndGrowsOnlyWhenAllAreInUse()
    {
        PoolManager manager = _test.Spawn(new PoolManager());
        SimplePool<Row> pool = manager.GetPool(MakeRow, preload: 3);
        Row[] rows = [.. pool.Copies];

        // Asking the manager again must return the same pool, or the third copy would not be
        // rows[2].
        Assert.Equal(rows, new[] { pool.Obtain(), pool.Obtain(), manager.GetPool(MakeRow).Obtain() });
        Assert.DoesNotContain(pool.Obtain(), rows);
        // Freed in the order 2, 1, yet rows[1] comes back first: the place in the pool decides,
        // not the time of release.
        rows[2].SetActive(false);
        rows[1].SetActive(false);
        Assert.Same(rows[1], pool.Obtain());
        manager.FreeAll();
        Assert.Equal(4, pool.Copies.Count(row => !row.IsActive));
    }

    [Fact]
    public void AListPoolPutsACopyBackAtItsParentsOrigin()
    {
        SceneObject layer = _test.Spawn(new CommonPoolObjectLayer()).SceneObject;
        List<Row> rows = [];
        Row row = rows.Obtain(MakeRow);
        row.Transform.LocalPosition = Vector3.One;

        rows.FreeAll();

        Assert.Same(row, rows.Obtain(MakeRow));
        Assert.Equal((layer, Vector3.Zero, true), (row.SceneObject.Parent, row.Transform.LocalPosition, row.IsActive));
    }

    [Fact]
    public void AnObjectFreedTwiceIsHandedOutOnce()
    {
        var pool = new ObjectPool<object>(() => new object());
        object value = pool.Obtain();
        pool.Free(value);
        // If the second Free counted, both calls to Obtain below would return this one object.
        pool.Free(value);

        Assert.Same(value, pool.Obtain());
        Assert.NotSame(value, pool.Obtain());
    }

    /// <summary>
    /// Remover is registered last and so runs first, taking out itself and the counter before the
    /// counter's first tick. The loop must cope with its list shrinking under it.
    /// </summary>
    [Fact]
    public void HandlersAreTickedLastFirstAndMayLeaveMeanwhile()
    {
        QGame host = QGame.Instance;
        var counter = new TimeCounter();
        host.RegisterUpdateHandler(counter);
        host.RegisterUpdateHandler(new Remover(counter));

        _test.Step(2);

        Assert.Equal(0, counter.ElapsedTime);
    }

    [Fact]
    public void AShakeStaysWithinItsIntensityAndPutsTheTransformBack()
    {
        Transform transform = _test.Spawn(new Row(), Vector3.One).Transform;
        var effect = new ShakingEffect(transform);
        effect.Shake(0.5f, 10);
        // The later, shorter shake must not cut the first one short: 16 ticks of 0.03 make 0.48
        // seconds, and the 17th passes 0.5.
        effect.Shake(0.1f, 1);

        List<float> distances = [];
        while (effect.IsShaking)
        {
            effect.OnManagedUpdate(0.03f);
            distances.Add(Vector3.Distance(transform.Position, Vector3.One));
        }

        Assert.Equal(17, distances.Count);
        Assert.InRange(distances.Max(), 0.2f, MathF.Sqrt(2));
        Assert.Equal((Vector3.One, Quaternion.Identity), (transform.Position, transform.Rotation));
    }

    [Fact]
    public void OnlyWebAddressesAndShippedPagesReachTheBrowser()
    {
        List<Uri> opened = [];
        var device = new LocalDevice(_test.World, page =>
        {
            opened.Add(page);
            return true;
        });
        // Another scheme, a bare path, an empty text, a file that is no page, a path through the
        // parent folder and a missing page are refused.
        string[] refused = ["file:///bin/sh", "/bin/sh", "", "settings.json", "../content/privacy.html", "absent.html"];

        Assert.All(refused, address => Assert.False(device.OpenUrl(address)));
        Assert.True(device.OpenUrl("https://ovanti.example/a") && device.OpenUrl("privacy.html"));

        Uri page = new(ContentFolder.Shipped.PathOf("privacy.html"));
        Assert.Equal([new Uri("https://ovanti.example/a"), page], opened);
        // With no browser callback given, even a shipped page reports false.
        Assert.False(new LocalDevice(_test.World).OpenUrl("privacy.html"));
    }

    private static Row MakeRow() => new SceneObject("Row").Add<Row>();

    private sealed class Row : Component;

    private sealed class Remover(IUpdateHandler other) : IUpdateHandler
    {
        public void OnManagedUpdated(float secondsElapsed)
        {
            QGame.Instance.UnregisterUpdateHandler(this);
            QGame.Instance.UnregisterUpdateHandler(other);
        }
    }
}
