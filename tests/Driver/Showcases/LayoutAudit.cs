/*
 * Checks the widgets of a running game for visible faults and yields one message for each faulty
 * widget, led by its path. Faults first arranges the canvases, since the checks read layouts and
 * placements, and then passes each widget to FaultOf.
 */
namespace Ovanti.Driver;

/// <summary>Finds what a player would see to be wrong with the interface, without drawing it.</summary>
public static class LayoutAudit
{
    /// <summary>
    /// An overhang of up to this much is let through, which absorbs rounding.
    /// </summary>
    private const float Tolerance = 1;

    /// <summary>Missing glyphs, texts that overflow, sprites without a file, and controls off the screen.</summary>
    public static IEnumerable<string> Faults(GameDriver game)
    {
        foreach (Canvas canvas in game.Ui.Canvases)
        {
            canvas.ArrangeTree();
        }

        // The arranging above happens at the call, but this query runs only when enumerated, so
        // read the result before the game moves on.
        return from widget in game.Widgets
               let fault = FaultOf(widget, game.Ui.Size)
               where fault is not null
               select $"{widget.Path}: {fault}";
    }

    /// <summary>
    /// The first matching case wins, so a widget reports one fault at most. A label with a missing
    /// glyph is not also reported as overflowing. Portrait sprites are exempt from the file check,
    /// and empty labels from the screen check.
    /// </summary>
    private static string? FaultOf(Widget widget, Vector2 window) => widget switch
    {
        Label label when label.Layout.Glyphs.Any(placed => placed.Glyph.IsMissing) =>
            $"no font has every character of \"{label.Text}\"",
        Label { Layout.Overflows: true } label =>
            $"\"{label.Text}\" needs {label.Layout.Size} and has {label.Layout.Format.Box}",
        Image { Sprite: { } sprite and not PortraitSprite } when !HasFile(sprite) =>
            $"there is no sprite named \"{sprite.Name}\"",
        Button or TextField or ScrollView or Label { Text.Length: > 0 } when IsOffScreen(widget, window) =>
            "it is not wholly on the screen",
        _ => null,
    };

    private static bool HasFile(Sprite sprite) =>
        File.Exists(ContentFolder.Shipped.PathOf($"sprites/{sprite.Name}.svg"));

    private static bool IsOffScreen(Widget widget, Vector2 window)
    {
        Placement placement = widget.Placement;
        // Positions count from the middle of the window and the extent is half a size. In a window
        // 1920 wide, a centre at 900 with an extent of 80 gives 900 + 80 - 960 = 20, which is off
        // the screen.
        Vector2 excess = Vector2.Abs(placement.Matrix.Translation) + placement.Extent - (window / 2);
        // Content of a scroll view may lie outside until scrolled to. The search starts at the
        // parent, so a scroll view is not excused by itself.
        return MathF.Max(excess.X, excess.Y) > Tolerance && widget.Parent?.Enclosing<ScrollView>() is null;
    }
}
