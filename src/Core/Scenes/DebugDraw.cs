using RectangleF = System.Drawing.RectangleF;

namespace Ovanti.Core;

/// <summary>Collects lines for development views. The game itself never shows them.</summary>
public sealed class DebugDraw
{
    private static readonly Color DefaultColor = new(1, 0, 0);

    private readonly List<DebugLine> _lines = [];

    /// <summary>The lines whose time has not run out.</summary>
    public static IReadOnlyList<DebugLine> Lines => LiveLines();

    public static void DrawLine(Vector3 start, Vector3 end, Color color = default, float duration = 0) =>
        LiveLines().Add(new(start, end, color == default ? DefaultColor : color, World.Current.Clock.Time + duration));

    public static void DrawColoredRectangle(Vector2 center, Vector2 size, Color color, float duration = 0)
    {
        Vector2 min = center - (size / 2);
        Vector2 max = center + (size / 2);
        Vector3[] corners = [new(min, 0), new(max.X, min.Y, 0), new(max, 0), new(min.X, max.Y, 0)];
        for (int i = 0; i < corners.Length; i++)
        {
            DrawLine(corners[i], corners[(i + 1) % corners.Length], color, duration);
        }
    }

    /// <summary>The same rectangle with a width and height that are not negative.</summary>
    public static RectangleF SafeCheckRectangle(RectangleF area) =>
        new(Math.Min(area.Left, area.Right), Math.Min(area.Top, area.Bottom),
            Math.Abs(area.Width), Math.Abs(area.Height));

    private static List<DebugLine> LiveLines()
    {
        List<DebugLine> lines = World.Current.State<DebugDraw>()._lines;
        lines.RemoveAll(static line => line.Until < World.Current.Clock.Time);
        return lines;
    }
}
