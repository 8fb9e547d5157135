namespace Ovanti.Ui;

/// <summary>A rectangle of the interface. By itself it draws nothing and groups its children.</summary>
/// <remarks>
/// A scene object carries at most one widget. Its local position is the offset of the widget's pivot from its anchor
/// in the parent, so whatever moves, scales or turns a transform does the same to a widget.
/// </remarks>
public partial class Widget : Component
{
    public string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>Whether it is switched on. It is seen only if its ancestors are too.</summary>
    public bool Visible
    {
        get => SceneObject.IsActiveSelf;
        set => SceneObject.SetActive(value);
    }

    /// <summary>The opacity of the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the widget's own picture, not its children's.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Drains the colour from the widget and everything in it.</summary>
    public bool IsGray { get; set; }

    /// <summary>Whether children are cut off, for the eye and the pointer, at the widget's edges.</summary>
    public bool ClipsChildren { get; set; }

    public Widget? Parent => SceneObject.Parent?.Find<Widget>();

    /// <summary>The child widgets, visible or not, from back to front.</summary>
    public ChildWidgets Children => new(SceneObject);

    /// <summary>Makes and builds a child, in front of the others and at the centre.</summary>
    public T Add<T>(string? name = null)
        where T : Widget, new() => Create<T>(name, SceneObject, visible: true);

    /// <summary>Like <see cref="Add"/>, but the child is not enabled until it is made visible.</summary>
    public T AddHidden<T>(string? name = null)
        where T : Widget, new() => Create<T>(name, SceneObject, visible: false);

    /// <summary>Makes an empty child to hold others.</summary>
    public Widget AddGroup(string? name = null) => Add<Widget>(name);

    public void BringToFront() => SceneObject.SetSiblingIndex(int.MaxValue);

    /// <summary>The visible widgets inside this one, at any depth, from back to front.</summary>
    public IEnumerable<Widget> VisibleDescendants()
    {
        foreach (Widget child in Children)
        {
            if (child.Visible)
            {
                yield return child;
                foreach (Widget descendant in child.VisibleDescendants())
                {
                    yield return descendant;
                }
            }
        }
    }

    /// <summary>This widget or its nearest ancestor of a type.</summary>
    public T? Enclosing<T>()
        where T : Widget => this as T ?? Parent?.Enclosing<T>();

    /// <summary>Whether this widget is another one, or lies inside it.</summary>
    public bool IsWithin(Widget other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Adds the widget's parts. Runs once, before the widget or any of them is enabled.</summary>
    protected virtual void Build()
    {
    }

    /// <summary>Draws the widget's own picture, behind its children.</summary>
    protected virtual void Paint(ICanvasPainter painter, in Placement placement)
    {
    }

    private protected static T Create<T>(string? name, SceneObject parent, bool visible)
        where T : Widget, new()
    {
        var sceneObject = new SceneObject(name ?? typeof(T).Name);
        sceneObject.SetActive(false);
        parent.AddChild(sceneObject);
        T widget = sceneObject.Add<T>();
        widget.Build();
        widget.Visible = visible;
        return widget;
    }
}
