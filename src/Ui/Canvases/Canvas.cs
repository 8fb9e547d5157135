namespace Ovanti.Ui;

/// <summary>The root of a tree of widgets. It covers the window and belongs to the scene that made it.</summary>
public sealed class Canvas : Widget
{
    private readonly UserInterface _interface = UserInterface.Current;

    public CanvasLayer Depth { get; private set; }

    public override Vector2 Size => _interface.Size;

    /// <summary>Makes a canvas in front of the others of its layer.</summary>
    public static Canvas Create(SceneObject parent, CanvasLayer depth)
    {
        Canvas canvas = Create<Canvas>(depth.ToString(), parent, visible: false);
        canvas.Depth = depth;
        canvas.Visible = true;
        return canvas;
    }

    protected override void OnEnable() => _interface.Attach(this);

    protected override void OnDisable() => _interface.Detach(this);
}
