namespace Ovanti.Driver;

/// <summary>Where a widget lies in its tree.</summary>
public static class WidgetPaths
{
    extension(Widget widget)
    {
        /// <summary>The names from the canvas down to the widget, for messages.</summary>
        public string Path => widget.Parent is { } parent ? $"{parent.Path}/{widget.Name}" : widget.Name;
    }
}
