/*
 * Opens a screen, gives the window different shapes and measures where the widgets end up. Bounds
 * returns a widget's corners in canvas units, with the origin at the centre of the window and Y
 * growing upwards, so half of Ui.Size is the distance from the centre to an edge. Tests that loop
 * over the shapes keep one game, so the layout has to follow a change of shape and not just a
 * fresh launch.
 */
namespace Ovanti.Game.Tests;

/// <summary>The screens at 4:3 and 21:9 take the room that the window gives, and keep their parts whole.</summary>
public sealed class WindowShapeTests
{
    private const float HeaderHeight = 132;

    private static readonly WindowShape Square = WindowShape.All.Single(shape => shape.Name == "4x3");
    private static readonly WindowShape Wide = WindowShape.All.Single(shape => shape.Name == "21x9");

    [Fact]
    public void TheCataloguesWindowNeverEndsAcrossARowOfNames()
    {
        using GameDriver game = Open(Saves.Veteran, () => GameUI.Open<TroopWikiView>());
        foreach (WindowShape shape in WindowShape.All)
        {
            (Vector2 low, Vector2 high) view = Bounds(Resize(game, shape).Find<ScrollView>());
            foreach (TroopWikiSlot cell in game.FindAll<TroopWikiSlot>())
            {
                float names = Bounds(cell).Low.Y;
                // The names fill the lowest strip of a cell, and they are cut when the foot of the
                // view falls strictly inside it. With a strip 40 high that starts at -300, a foot
                // at -280 cuts it, while -300 and -260 do not.
                bool isCut = names < view.low.Y && view.low.Y < names + TroopWikiSlot.TagHeight;
                Assert.False(isCut, $"{cell.Path} at {shape.Name}");
            }
        }
    }

    [Fact]
    public void TheShopsTabsSitUnderItsHeaderAndItsCratesSpanAWideWindow()
    {
        using GameDriver game = Open(Saves.Veteran, () => ShopView.GoTo(ShopView.ShopTabChest));
        foreach (WindowShape shape in WindowShape.All)
        {
            // On a canvas 1,080 high the top edge is at 540 and the header ends at 408, so the top
            // of the tabs may lie between 408 and 368.
            float headerFoot = (Resize(game, shape).Ui.Size.Y / 2) - HeaderHeight;
            Assert.InRange(headerFoot - Bounds(game.Find<TabBars>()).High.Y, 0, 40);
        }

        var cards = Resize(game, Wide).FindAll<Widget>("ShopItemChest").Select(Bounds).ToList();
        // Measured from the left edge of the leftmost crate to the right edge of the rightmost,
        // with the gap between them included.
        float span = cards.Max(card => card.High.X) - cards.Min(card => card.Low.X);
        Assert.True(cards.Count == 2 && span > 0.8f * game.Ui.Size.X, $"{span} of {game.Ui.Size.X}");
    }

    [Fact]
    public void AUnitsFiguresKeepClearOfTheWindowsEdge()
    {
        using GameDriver game = Open(Saves.Veteran, () => TroopInfoView.Open(LogicGeneral.GetCard(IDs.UnitShotgun)!));
        Widget sheet = game.Find<QButton>("NextLevel").Parent!;

        Assert.True(Bounds(sheet).High.X < (Resize(game, Square).Ui.Size.X / 2) - 48);
    }

    [Fact]
    public void AWideWindowKeepsTheHomeButtonsNearTheBoard()
    {
        using GameDriver game = Open(Saves.Veteran, () => { });
        float reach = Resize(game, Wide).Ui.Size.X / 2;
        foreach (string name in new[] { "Settings", "Shop", "Wheel", "Arena", "DailyGift", "Troops", "Recruit", "Fight" })
        {
            (Vector2 low, Vector2 high) = Bounds(game.Find<Widget>(name));
            // Negating the low X gives the distance to the left of the centre, and the larger side
            // counts. With half a width of 1,260, a button must stay below 1,140.
            Assert.True(Math.Max(-low.X, high.X) < reach - 120, $"{name} reaches {Math.Max(-low.X, high.X)}");
        }
    }

    private static GameDriver Open(Action<GameData> save, Action open) =>
        GameDriver.Launch(save).ClosePopups().After(open).WaitUntilIdle();

    /// <summary>
    /// Steps the game twice, so that the layout has taken up the new size before it returns.
    /// </summary>
    private static GameDriver Resize(GameDriver game, WindowShape shape)
    {
        game.World.Viewport.Resize(shape.Width, shape.Height);
        return game.Step(2);
    }

    /// <summary>
    /// Takes the matrix's translation as the centre and the extent as half the size: a centre at
    /// 100 with an extent of 30 spans 70 to 130.
    /// </summary>
    private static (Vector2 Low, Vector2 High) Bounds(Widget widget)
    {
        Placement placement = widget.Placement;
        return (placement.Matrix.Translation - placement.Extent, placement.Matrix.Translation + placement.Extent);
    }
}
