/*
 * Walks the child list by index, passing over children without a widget.
 */
namespace Ovanti.Ui;

/// <summary>Walks the widgets among an object's children without allocating.</summary>
public struct ChildWidgets(SceneObject parent)
{
    private int _next;

    public Widget Current { get; private set; } = null!;

    /// <summary>
    /// Each foreach gets a copy, so walking one never moves the value it came from.
    /// </summary>
    public readonly ChildWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_next < parent.Children.Count)
        {
            if (parent.Children[_next++].Find<Widget>() is { } widget)
            {
                Current = widget;
                return true;
            }
        }

        return false;
    }
}
