/*
 * Checks that pressing or dragging on the board picks the squad seen under the pointer. Sights has
 * PaintSquads draw each squad in its own flat colour, samples that picture and turns the matching
 * pixels into canvas points grouped by square. The tests press or drop at those points and read
 * the game's choice back from the highlighted placement. Mismatches are gathered and asserted
 * empty at the end, so one run reports them together.
 */
namespace Ovanti.Desktop.Tests;

/// <summary>Paints each square's squad in a colour of its own, and points wherever one shows.</summary>
[Collection(nameof(OffscreenRenderer))]
public sealed class BoardPickTests : IDisposable
{
    /// <summary>
    /// Pixels between samples across and down; a smaller step finds more points and costs more
    /// presses.
    /// </summary>
    private const int Grid = 6;
    /// <summary>
    /// Pixels on each side that must share the sample's colour, so a point counts only inside a
    /// uniform block of 5 by 5.
    /// </summary>
    private const int Margin = 2;

    private readonly OffscreenRenderer _renderer = new();

    [Theory]
    [InlineData(30)]
    [InlineData(44)]
    [InlineData(80)]
    public void APressTakesTheSquadThatItVisiblyTouches(int level)
    {
        using GameDriver game = GameDriver.Launch(Saves.WithFullBoard(level)).ClosePopups().Wait(1);
        // The points come from a single picture, so the soldiers must not move away from them
        // during the presses.
        game.World.Clock.TimeScale = 0;
        Dictionary<int, List<Vector2>> sights = Sights(game);
        var wrong = new List<string>();
        foreach ((int slotId, Vector2 point) in sights.SelectMany(sight => sight.Value.Select(p => (sight.Key, p))))
        {
            game.PressAt(point);
            int? taken = Highlighted(game);
            game.Release();
            if (taken != slotId)
            {
                wrong.Add($"{point} {slotId}->{taken}");
            }
        }

        // Without this count a squad that shows no clear point would drop out of the test
        // unnoticed.
        Assert.Equal(game.Data.SlotManager.TotalSlotEquipped, sights.Count);
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(44)]
    [InlineData(80)]
    public void ACarriedUnitGoesToTheSquadThatThePointerVisiblyTouches(int level)
    {
        using GameDriver game = GameDriver.Launch(Saves.WithFullBoard(level)).ClosePopups().Wait(1);
        var wrong = new List<string>();
        // The list is copied because the drops below can change which slots are filled while the
        // loop runs.
        foreach (int target in game.Data.SlotManager.UnitsInSlot.Select(unit => unit.SlotId).ToList())
        {
            // The previous drop may have rearranged the board, so the points are taken anew for
            // each target.
            Dictionary<int, List<Vector2>> sights = Sights(game);
            int source = sights.Keys.First(slotId => slotId != target);
            if (sights.TryGetValue(target, out List<Vector2>? points))
            {
                game.PressAt(Middle(sights[source])).MoveTo(Middle(points));
                // No highlight gives null, which also differs from the target and is recorded as a
                // miss.
                if (Highlighted(game) is var landing && landing != target)
                {
                    wrong.Add($"{source}->{target} went to {landing}");
                }

                game.Release().Wait(1);
            }
        }

        Assert.Empty(wrong);
    }

    public void Dispose() => _renderer.Dispose();

    private static int? Highlighted(GameDriver game) =>
        game.Board.Placements.FirstOrDefault(square => square.IsHighlighted)?.SlotId;

    /// <summary>
    /// The middle entry in scan order, not a geometric centre: of four points it takes the third.
    /// It is therefore a point where the squad was really seen.
    /// </summary>
    private static Vector2 Middle(List<Vector2> points) => points[points.Count / 2];

    /// <summary>
    /// Column and row go into red and green in steps of 50, so column 2, row 1 gives (140, 90,
    /// 255). Indexes up to 4 fit a byte, at 240. The full blue keeps every square distinct from the
    /// black background.
    /// </summary>
    private static SKColor ColorOf(int slotId) =>
        new((byte)(40 + (50 * Formation.ColumnOf(slotId))), (byte)(40 + (50 * Formation.RowOf(slotId))), 255);

    /// <summary>The canvas points, on a grid, at which each square's squad is seen with no edge in doubt.</summary>
    private Dictionary<int, List<Vector2>> Sights(GameDriver game)
    {
        SKBitmap picture = PaintSquads(game);
        var sights = new Dictionary<int, List<Vector2>>();
        for (int y = 0; y < picture.Height; y += Grid)
        {
            for (int x = 0; x < picture.Width; x += Grid)
            {
                if (SquadAt(picture, x, y) is { } slotId)
                {
                    // The half moves to the pixel's centre, and the subtraction flips the axis,
                    // since bitmap rows count down and screen heights count up: row 0 of 270
                    // becomes 269.5.
                    var screen = new Vector2(x + 0.5f, picture.Height - y - 0.5f);
                    sights.TryAdd(slotId, []);
                    sights[slotId].Add(game.Ui.ScreenToCanvas(screen));
                }
            }
        }

        return sights;
    }

    /// <summary>The square whose colour fills the pixel and all round it.</summary>
    private static int? SquadAt(SKBitmap picture, int x, int y)
    {
        SKColor color = picture.GetPixel(x, y);
        // The cast to a nullable makes a colour that belongs to no square give null instead of 0.
        int? slotId = Enumerable.Range(1, SlotManager.MaxSlot).Cast<int?>()
            .FirstOrDefault(id => ColorOf(id!.Value) == color);
        for (int dy = -Margin; slotId is not null && dy <= Margin; dy++)
        {
            for (int dx = -Margin; dx <= Margin; dx++)
            {
                (int px, int py) = (Math.Clamp(x + dx, 0, picture.Width - 1), Math.Clamp(y + dy, 0, picture.Height - 1));
                if (picture.GetPixel(px, py) != color)
                {
                    return null;
                }
            }
        }

        return slotId;
    }

    /// <summary>Draws the soldiers alone, each square's in one flat colour, and gives them back their look.</summary>
    private SKBitmap PaintSquads(GameDriver game)
    {
        Camera camera = Camera.Main!;
        (int mask, Color? background) = (camera.LayerMask, camera.Background);
        (camera.LayerMask, camera.Background) = (OvanGameLayer.MaskBlueTeam, Color.Black);
        var looks = new List<(MeshRenderer Body, Color Tint, Color Emission, Shading Shading)>();
        foreach (UnitSlotPlacement square in game.Board.Placements)
        {
            SKColor color = ColorOf(square.SlotId);
            foreach (MeshRenderer body in square.Units.Select(soldier => soldier.Model.Renderer))
            {
                // The look is saved before it is overwritten. The colour then goes into the
                // emission, with black tint and no lighting, because SquadAt compares colours
                // exactly and shading would spoil the match.
                looks.Add((body, body.Tint, body.Emission, body.Shading));
                (body.Tint, body.Emission, body.Shading) =
                    (Color.Black, new Color(color.Red / 255f, color.Green / 255f, 1), Shading.Unlit);
            }
        }

        using SKImage image = _renderer.Capture(camera);
        (camera.LayerMask, camera.Background) = (mask, background);
        looks.ForEach(look => (look.Body.Tint, look.Body.Emission, look.Body.Shading) = (look.Tint, look.Emission, look.Shading));
        // The pixels are copied into a bitmap because the image is disposed on return.
        return SKBitmap.FromImage(image);
    }
}
