namespace Ovanti.Ui;

/// <summary>All the canvases of a world: their scale, their painting, and the input that they are given.</summary>
public sealed partial class UserInterface : Component, IStepped
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>The part of the canvas that a window of any shape shows.</summary>
    public static readonly Vector2 SafeSize = new(1720, 1040);

    private readonly List<Canvas> _canvases = [];

    public static UserInterface Current => World.Current.Find<UserInterface>() ?? Install();

    /// <summary>The visible canvases, from back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>What the scale follows: the window's width at 0, its height at 1.</summary>
    public float Match { get; set; } = 0.5f;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            Vector2 ratio = ScreenSize / ReferenceSize;
            Vector2 limit = ScreenSize / SafeSize;
            float matched = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
            return MathF.Min(matched, MathF.Min(limit.X, limit.Y));
        }
    }

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 Size => ScreenSize / Scale;

    /// <summary>True while an opaque sheet hides the whole 3D scene, which then need not be drawn.</summary>
    public bool HidesScene => HighestOpaqueLayer() is not null;

    private Vector2 ScreenSize => World.Viewport.Size;

    private Placement Window => new(Matrix3x2.Identity, Size, Color.White, IsGray: false);

    /// <summary>The point of the canvas under a pixel, counted from the window's bottom left.</summary>
    public Vector2 ScreenToCanvas(Vector2 pixel) => (pixel - (ScreenSize / 2)) / Scale;

    public Vector2 CanvasToScreen(Vector2 point) => (point * Scale) + (ScreenSize / 2);

    /// <summary>The point of the canvas at which a camera shows a point of the 3D scene.</summary>
    public Vector2 WorldToCanvas(Camera camera, Vector3 point) => ScreenToCanvas(camera.ToScreen(point));

    public void Paint(ICanvasPainter painter)
    {
        Placement window = Window;
        CanvasLayer? covered = HighestOpaqueLayer();
        foreach (Canvas canvas in _canvases)
        {
            canvas.ArrangeTree();
            if (!(canvas.Depth < covered))
            {
                canvas.PaintTree(painter, window, window);
            }
        }
    }

    /// <summary>The widget that a press at a point of the canvas would reach.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            _canvases[i].ArrangeTree();
            if (_canvases[i].HitTest(point, Window) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal void Attach(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Depth <= canvas.Depth) + 1, canvas);

    internal void Detach(Canvas canvas) => _canvases.Remove(canvas);

    void IStepped.OnStep(float deltaTime)
    {
        StepSheets();
        RoutePointer();
        RouteKeys();
    }

    private static UserInterface Install() =>
        World.Current.Provide(World.Current.Scenes.Persistent.Add(nameof(UserInterface)).Add<UserInterface>());
}
