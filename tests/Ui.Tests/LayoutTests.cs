/*
 * Checks where widgets end up on a Stage's canvas when they are docked, stretched, stacked, hidden
 * or given a new parent. Positions are widget centres measured from the middle of the canvas, with
 * y pointing up. Tests build a small tree, sometimes resize the window, and compare CanvasPosition
 * and Size with values worked out by hand.
 */
namespace Ovanti.Ui.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Stage _stage = new();

    [Fact]
    public void ADockedWidgetFollowsItsCornerAndTheSafeAreaFitsEveryWindow()
    {
        Widget widget = _stage.Canvas.AddGroup().Sized(100, 60).Docked(Anchor.BottomRight, -10, 20);
        // The canvas is 1920 by 1080 here: 960 - 50 - 10 = 900 across, and -540 + 30 + 20 = -490
        // down.
        Assert.Equal(new Vector2(900, -490), widget.CanvasPosition);

        foreach ((int width, int height) in new[] { (500, 900), (3000, 400) })
        {
            _stage.World.Viewport.Resize(width, height);
            Vector2 size = _stage.Ui.Size;
            Assert.True(size.X > 1719.9f && size.Y > 1039.9f);
            Assert.Equal((size.X / 2) - 60, widget.CanvasPosition.X, 0.01f);
        }
    }

    [Fact]
    public void AFillingWidgetTakesAWideWindowsRoomOnlyUpToItsCap()
    {
        Widget band = _stage.Canvas.AddGroup().Filling(10).AtMost(2000);
        Widget edge = band.AddGroup().Sized(100).Docked(Anchor.Right);

        // At 1200 by 900 the canvas is 1720 wide, and a margin of 10 on each side leaves 1700. At
        // 2600 the room exceeds the cap, so the band stops at 2000.
        foreach ((int width, float bandWidth) in new[] { (1200, 1700f), (2600, 2000f) })
        {
            _stage.World.Viewport.Resize(width, 900);
            Assert.Equal(bandWidth, band.Size.X, 0.5f);
            Assert.Equal(_stage.Ui.Size.Y - 20, band.Size.Y, 0.01f);
            Assert.Equal((bandWidth / 2) - 50, edge.CanvasPosition.X, 0.5f);
        }
    }

    [Theory]
    [InlineData(250, 75)]
    [InlineData(400, 80)]
    public void ARowWidensItsGapsToReachAcrossItsParentUpToItsSpread(float parentWidth, float x)
    {
        Stack row = _stage.Canvas.AddGroup().Sized(parentWidth, 100).AddRow(spacing: 10);
        row.MaxSpread = 50;
        Widget[] children = [row.AddGroup().Sized(100), row.AddGroup().Sized(100)];

        // In 250 the gap grows to 50, which puts the centres at 75. In 400 it stops at 10 + 50 =
        // 60, so they sit at 80 and the row is 260 wide.
        Assert.Equal((-x, x), (children[0].CanvasPosition.X, children[1].CanvasPosition.X));
        Assert.Equal((2 * x) + 100, row.Size.X);
    }

    [Fact]
    public void StacksAndGridsCloseUpOverHiddenChildren()
    {
        Stack column = _stage.Canvas.AddColumn(spacing: 10);
        Widget head = column.AddGroup().Sized(50, 40).At(Anchor.Left);
        column.AddGroup().Sized(999).Hidden();
        Grid grid = column.AddGrid(columns: 2, 100, 50, spacing: 20);
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddGroup()).ToList();
        cells[1].Visible = false;

        // Three visible cells make two rows, 120 high, so the column is 40 + 10 + 120 = 170 high
        // and 220 wide. The head is then at 85 - 20 = 65 and -110 + 25 = -85; counting the hidden
        // 999 would shift it.
        Assert.Equal(new Vector2(-85, 65), head.CanvasPosition);
        Assert.Equal(new Vector2(60, 10), cells[2].CanvasPosition);
        Assert.Equal(new Vector2(-60, -60), cells[3].CanvasPosition);
    }

    [Fact]
    public void AWidgetKeepsItsPlaceOnScreenWhenItChangesParent()
    {
        Widget widget = _stage.Canvas.AddGroup().At(100, 0).Scaled(2).AddGroup().At(10, 5);

        widget.MoveTo(_stage.Canvas.AddGroup().At(Anchor.Top).Turned(90));

        // The first parent doubles the child's offset: 100 + 2 * 10 = 120 and 2 * 5 = 10. The
        // tolerance absorbs rounding from the turned parent.
        Assert.True(Vector2.Distance(new Vector2(120, 10), widget.CanvasPosition) < 0.01f);
    }

    public void Dispose() => _stage.Dispose();
}
