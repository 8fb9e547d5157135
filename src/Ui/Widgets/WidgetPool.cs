namespace Ovanti.Ui;

/// <summary>The rows or cards of a list: made when first needed, hidden when freed, and used again.</summary>
/// <param name="create">Adds one more to its parent.</param>
public sealed class WidgetPool<T>(Func<T> create)
    where T : Widget
{
    private readonly List<T> _all = [];

    /// <summary>The ones in use, in the order in which they were made.</summary>
    public IEnumerable<T> Shown => _all.Where(widget => widget.Visible);

    /// <summary>Shows the first free one, or a new one, after all its siblings.</summary>
    public T Obtain()
    {
        if (_all.Find(static widget => !widget.Visible) is not { } widget)
        {
            _all.Add(widget = create());
        }

        widget.BringToFront();
        widget.Visible = true;
        return widget;
    }

    public void FreeAll() => _all.ForEach(static widget => widget.Visible = false);
}
