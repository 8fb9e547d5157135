namespace Ovanti.Ui;

public partial class Widget
{
    private Vector2 _ownSize;

    /// <summary>The point of the parent from which <see cref="Position"/> is measured.</summary>
    public Anchor Anchor { get; set; }

    /// <summary>The point of the widget that lies at its position, and about which it scales and turns.</summary>
    public Anchor Pivot { get; set; }

    /// <summary>The share of its parent's size that the widget takes, on top of the size that was set.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>The most that stretching makes of the widget's size, so that it may take a wide window's room only
    /// up to a point.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    public virtual Vector2 Size
    {
        get => Stretch == Vector2.Zero || Parent is not { } parent
            ? _ownSize
            : Vector2.Min(_ownSize + (parent.Size * Stretch), MaxSize);
        set => _ownSize = value;
    }

    /// <summary>The offset from the anchor or, in a row, column or grid, from the place given there.</summary>
    public Vector2 Position
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    public float Scale
    {
        get => Transform.LocalScale.Y;
        set => Transform.LocalScale = new Vector3(value);
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(Transform.LocalRotation.Z, Transform.LocalRotation.W));
        set => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    /// <summary>Where the widget's centre lies on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => Placement.Matrix.Translation;
        set
        {
            Vector2 shift = value - CanvasPosition;
            if (Matrix3x2.Invert(Parent?.CanvasMatrix ?? Matrix3x2.Identity, out Matrix3x2 toParent))
            {
                Position += Vector2.TransformNormal(shift, toParent);
            }
        }
    }

    /// <summary>The widget's rectangle on the canvas, once the layouts of its canvas are brought up to date.</summary>
    public Placement Placement
    {
        get
        {
            Root.ArrangeTree();
            return new Placement(CanvasMatrix, Size, Tint, IsGray);
        }
    }

    /// <summary>Where the parent's layout wants the centre, which then stands in for the anchor.</summary>
    internal Vector2 Slot { get; set; }

    private Widget Root => Parent?.Root ?? this;

    private Matrix3x2 CanvasMatrix =>
        Parent is { } parent ? MatrixIn(parent, parent.Size, Size) * parent.CanvasMatrix : Matrix3x2.Identity;

    /// <summary>Moves the widget to the front of another parent without moving it on the screen.</summary>
    public void MoveTo(Widget parent)
    {
        Vector2 position = CanvasPosition;
        SceneObject.SetParent(parent.SceneObject);
        CanvasPosition = position;
    }

    /// <summary>Brings every layout in the widget up to date. Painting and hit-testing do so by themselves.</summary>
    public void ArrangeTree()
    {
        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                child.ArrangeTree();
            }
        }

        Arrange();
    }

    /// <summary>Places the children, whose own sizes are settled by now.</summary>
    protected virtual void Arrange()
    {
    }

    private Matrix3x2 MatrixIn(Widget parent, Vector2 parentSize, Vector2 size)
    {
        Vector2 pivot = Pivot.In(size);
        Vector2 origin = parent is LayoutWidget ? Slot + pivot : Anchor.In(parentSize);
        return Matrix3x2.CreateTranslation(-pivot)
            * Matrix3x2.CreateScale(Transform.LocalScale.X, Transform.LocalScale.Y)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
            * Matrix3x2.CreateTranslation(origin + Position);
    }
}
