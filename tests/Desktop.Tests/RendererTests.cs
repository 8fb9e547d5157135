/*
 * Renders small scenes offscreen and checks single pixels of the result. The constructor sets up a
 * square view and one camera; AddBall places flat-coloured balls, and PixelAt draws a new frame at
 * each call through Shoot, so a change made between two calls shows in the second. Pixel rows
 * count from the top, while the world's heights count upwards.
 */
namespace Ovanti.Desktop.Tests;

[Collection(nameof(OffscreenRenderer))]
public sealed class RendererTests : IDisposable
{
    private const int Side = 64;
    private const int Middle = Side / 2;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly OffscreenRenderer _renderer = new();
    private readonly TestWorld _test = new();
    private readonly Camera _camera;

    public RendererTests()
    {
        _test.World.Viewport.Resize(Side, Side);
        // At 90 degrees the view reaches as far to each side as it is deep. From z -4 that is 4
        // units at the origin, or 8 pixels per unit.
        _camera = _test.Spawn(new Camera { Background = Color.Black, FieldOfView = 90 }, new Vector3(0, 0, -4));
    }

    [Fact]
    public void ThingsAreDrawnWhereTheCameraSaysTheyAre()
    {
        var position = new Vector3(2, 2, 0);
        AddBall(Red, position);

        Vector2 point = _camera.ToScreen(position);
        // The height is subtracted from the side because ToScreen counts from the bottom: a height
        // of 48 is row 16.
        Assert.Equal(SKColors.Red, PixelAt((int)point.X, Side - (int)point.Y));
        Assert.Equal(SKColors.Black, PixelAt(Middle, Middle));
    }

    [Fact]
    public void NearThingsHideFarOnesUnlessTheyAreOnAnUnseenLayer()
    {
        AddBall(Red, Vector3.Zero).SceneObject.Layer = 3;
        AddBall(Blue, new Vector3(0, 0, 3));
        Assert.Equal(SKColors.Red, PixelAt(Middle, Middle));

        // A mask of 1 has only bit 0 set, which leaves out the red ball's layer 3 and uncovers the
        // blue one.
        _camera.LayerMask = 1;
        Assert.Equal(SKColors.Blue, PixelAt(Middle, Middle));
    }

    [Fact]
    public void AMeshCentredOutOfSightIsDrawnWhereItReachesIn()
    {
        // The centre lies far below the view, but stretched 40 times the ball rises to y 10 and
        // covers the middle. Culling by the centre alone would lose it.
        AddBall(Red, new Vector3(0, -30, 0)).Transform.LocalScale = new Vector3(1, 40, 1);

        Assert.Equal(SKColors.Red, PixelAt(Middle, Middle));
    }

    [Fact]
    public void ABackdropThatIsKeptStillHidesThingsAndGivesWayWhenTheViewChanges()
    {
        MeshRenderer ball = AddBall(Blue, new Vector3(0, 0, 3));
        var backdrop = new MeshRenderer(ball.Mesh) { Tint = Color.Black, IsBackdrop = true, Shading = Shading.Unlit };
        _test.Spawn(backdrop);
        AssertSteadily(SKColors.Black);

        // In front of the backdrop the ball must show, so a kept backdrop has to hide by depth and
        // not simply cover everything.
        ball.Transform.Position = new Vector3(0, 0, -2);
        AssertSteadily(SKColors.Blue);

        ball.Transform.Position = new Vector3(0, 0, 3);
        AssertSteadily(SKColors.Black);

        // Camera and ball move together past the backdrop's radius of 1, so the line of sight now
        // misses it. A stale backdrop would still show black.
        _camera.Transform.Position += new Vector3(1.5f, 0, 0);
        ball.Transform.Position += new Vector3(1.5f, 0, 0);
        AssertSteadily(SKColors.Blue);

        // Three frames are checked each time, since a backdrop may be right when first drawn and
        // wrong when reused.
        void AssertSteadily(SKColor color) =>
            Assert.All(Enumerable.Range(0, 3), _ => Assert.Equal(color, PixelAt(Middle, Middle)));
    }

    [Fact]
    public void AddedLightBrightensWhatLiesBehindIt()
    {
        AddBall(Red, Vector3.Zero).Shading = Shading.Additive;
        AddBall(Blue, new Vector3(0, 0, 3));

        // Red added to the blue behind it gives magenta; blue would be missing if the added light
        // hid what is farther away.
        Assert.Equal(SKColors.Magenta, PixelAt(Middle, Middle));
    }

    [Fact]
    public void APhotographKeepsItsTransparency()
    {
        (_camera.Target, _camera.Background) = (new RenderTarget(100, 50), Blue.WithAlpha(0));
        AddBall(Red, Vector3.Zero);

        using var picture = SKBitmap.Decode(_renderer.Photographer.CapturePng(_camera));

        Assert.Equal((100, 50), (picture.Width, picture.Height));
        // The middle of the picture is opaque ball, while the pixel near the corner sees only the
        // background with alpha 0.
        Assert.Equal(SKColors.Red, picture.GetPixel(50, 25));
        Assert.Equal(0, picture.GetPixel(5, 5).Alpha);
    }

    [Fact]
    public void AnImageShowsItsCameraLiveAndTheRightWayUp()
    {
        (_camera.Target, _camera.Background) = (new RenderTarget(Side, Side), Blue);
        MeshRenderer ball = AddBall(Red, new Vector3(0, 2, 0));
        Canvas.Create(_test.World.Scenes.Persistent.Root, CanvasLayer.Views).Add<CameraImage>().Filling().Camera =
            _camera;
        _test.Step();
        Assert.Equal((SKColors.Red, SKColors.Blue), (PixelAt(Middle, Side / 4), PixelAt(Middle, Side * 3 / 4)));

        // Negating the position moves the ball from y 2 to -2. No step follows, so the image must
        // pick up the change during drawing itself.
        ball.Transform.Position *= -1;
        Assert.Equal((SKColors.Blue, SKColors.Red), (PixelAt(Middle, Side / 4), PixelAt(Middle, Side * 3 / 4)));
    }

    [Fact]
    public void TheSceneAndTheInterfaceShareFrameAfterFrameUndisturbed()
    {
        AddBall(Red, Vector3.Zero).SceneObject.Add(new BlobShadow(2));
        Canvas.Create(_test.World.Scenes.Persistent.Root, CanvasLayer.Views)
            .AddImage(Sprite.Portrait(unitId: 1, level: 1), 600);
        _test.Step();

        using var first = Shoot();
        using var second = Shoot();

        // The portrait covers the middle, so red here would mean that the interface was not drawn
        // over the scene.
        Assert.NotEqual(SKColors.Red, first.GetPixel(Middle, Middle));
        // Equal bytes show that neither drawing pass leaves behind state that alters the next
        // frame.
        Assert.Equal(first.Bytes, second.Bytes);
        Assert.Same(_test.World, World.Current);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _test.Dispose();
    }

    /// <summary>
    /// The ball is unlit so that its colour comes back from the picture exactly, which the equality
    /// checks rely on.
    /// </summary>
    private MeshRenderer AddBall(Color color, Vector3 position)
    {
        var ball = new Lazy<Mesh>(() => new MeshBuilder().Add(Shape.Sphere(1), color).Build());
        return _test.Spawn(new MeshRenderer(ball) { Shading = Shading.Unlit }, position);
    }

    /// <summary>
    /// Returns a copy that outlives the captured image; the caller disposes it.
    /// </summary>
    private SKBitmap Shoot()
    {
        using SKImage picture = _renderer.Capture(_test.World);
        return SKBitmap.FromImage(picture);
    }

    private SKColor PixelAt(int x, int y)
    {
        using SKBitmap picture = Shoot();
        return picture.GetPixel(x, y);
    }
}
