namespace Ovanti.Driver;

public sealed partial class GameDriver
{
    /// <summary>Every visible widget from back to front, covered or not, but for those that are fading away.</summary>
    public IEnumerable<Widget> Widgets => Ui.Canvases
        .SelectMany(canvas => canvas.VisibleDescendants())
        .Where(widget => widget.Enclosing<Sheet>() is not { IsShown: false });

    /// <summary>The texts of all visible labels, colour tags included.</summary>
    public IEnumerable<string> Texts => Widgets.OfType<Label>().Select(label => label.Text);

    public bool IsShowing<T>()
        where T : Sheet => Ui.ShownSheets.OfType<T>().Any();

    /// <summary>Whether a visible widget has this name.</summary>
    public bool Has(string name) => Widgets.Any(widget => widget.Name == name);

    /// <summary>The visible widgets of a type, with this name if one is given, from back to front.</summary>
    public IReadOnlyList<T> FindAll<T>(string? name = null)
        where T : Widget => [.. Widgets.OfType<T>().Where(widget => name is null || widget.Name == name)];

    /// <summary>The front-most of <see cref="FindAll"/>.</summary>
    public T Find<T>(string? name = null)
        where T : Widget =>
        FindAll<T>(name) is [.., var front] ? front : throw Failure($"No {typeof(T).Name} \"{name}\" is visible.");

    /// <summary>Whether a tap on a widget of this name would be answered now.</summary>
    public bool CanTap(string name) => FindAll<Widget>(name).Any(widget => Obstacle(widget) is null);

    /// <summary>The point of the canvas at which a point of the 3D scene is seen.</summary>
    public Vector2 PointOf(Vector3 scenePoint) => Ui.WorldToCanvas(Camera.Main!, scenePoint);

    /// <summary>What keeps a tap from a widget, in words; null if nothing does.</summary>
    private string? Obstacle(Widget widget)
    {
        Vector2 point = widget.CanvasPosition;
        Widget? hit = Ui.HitTest(point);
        return widget switch
        {
            _ when Ui.IsInTransition => "a transition is running",
            _ when Vector2.Max(Vector2.Abs(point), Ui.Size / 2) != Ui.Size / 2 => "it is off the screen",
            _ when hit is null || !(hit.IsWithin(widget) || (hit is Button && widget.IsWithin(hit))) =>
                $"the tap would reach {hit?.Path ?? "nothing"}",
            _ when hit is Button { Interactable: false } => "it is disabled",
            _ when hit is Button { IsArmed: false } => "it has only just appeared",
            _ => null,
        };
    }
}
