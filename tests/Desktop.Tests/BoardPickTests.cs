namespace Ovanti.Desktop.Tests;

/// <summary>Paints each square's squad in a colour of its own, and presses wherever one shows.</summary>
[Collection(nameof(OffscreenRenderer))]
public sealed class BoardPickTests : IDisposable
{
    private readonly OffscreenRenderer _renderer = new();

    [Theory]
    [InlineData(30)]
    [InlineData(44)]
    [InlineData(80)]
    public void APressTakesTheSquadThatItVisiblyTouches(int level)
    {
        using GameDriver game = GameDriver.Launch(Saves.WithFullBoard(level)).ClosePopups().Wait(1);
        game.World.Clock.TimeScale = 0;
        SKBitmap picture = PaintSquads(game);
        var seen = new Dictionary<int, int>();
        var wrong = new List<string>();
        for (int y = 0; y < picture.Height; y += 6)
        {
            for (int x = 0; x < picture.Width; x += 6)
            {
                if (SquadAt(picture, x, y) is not { } slotId)
                {
                    continue;
                }

                seen[slotId] = seen.GetValueOrDefault(slotId) + 1;
                var screen = new Vector2(x + 0.5f, picture.Height - y - 0.5f);
                game.PressAt(game.Ui.ScreenToCanvas(screen));
                int? taken = game.Board.Placements.FirstOrDefault(square => square.IsHighlighted)?.SlotId;
                game.Release();
                if (taken != slotId)
                {
                    wrong.Add($"({x},{y}) {slotId}->{taken}");
                }
            }
        }

        Assert.Equal(game.Data.SlotManager.TotalSlotEquipped, seen.Count);
        Assert.Empty(wrong);
    }

    public void Dispose() => _renderer.Dispose();

    private static SKColor ColorOf(int slotId) =>
        new((byte)(40 + (50 * Formation.ColumnOf(slotId))), (byte)(40 + (50 * Formation.RowOf(slotId))), 255);

    /// <summary>The square whose colour fills the pixel and all round it, so that no edge is in doubt.</summary>
    private static int? SquadAt(SKBitmap picture, int x, int y)
    {
        const int Margin = 2;
        SKColor color = picture.GetPixel(x, y);
        int? slotId = Enumerable.Range(1, SlotManager.MaxSlot).Cast<int?>().FirstOrDefault(id => ColorOf(id!.Value) == color);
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

    private SKBitmap PaintSquads(GameDriver game)
    {
        Camera camera = Camera.Main!;
        (int mask, Color? background) = (camera.LayerMask, camera.Background);
        (camera.LayerMask, camera.Background) = (OvanGameLayer.MaskBlueTeam, Color.Black);
        foreach (UnitSlotPlacement square in game.Board.Placements)
        {
            SKColor color = ColorOf(square.SlotId);
            foreach (Soldier soldier in square.Units)
            {
                MeshRenderer body = soldier.Model.Renderer;
                (body.Tint, body.Emission, body.Shading) = (Color.Black, new Color(color.Red / 255f, color.Green / 255f, 1), Shading.Unlit);
            }
        }

        using SKImage image = _renderer.Capture(camera);
        (camera.LayerMask, camera.Background) = (mask, background);
        return SKBitmap.FromImage(image);
    }
}
