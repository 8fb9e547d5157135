namespace Ovanti.Driver;

public sealed partial class GameDriver
{
    /// <summary>Starts the game on a new profile with one of the tools' scenes.</summary>
    public static GameDriver LaunchTool(string scene)
    {
        GameDriver game = Launch(configure: options => options with { Scene = scene });
        game.WaitFor<ToolView>();
        return game;
    }

    /// <summary>The middle of a cell of the level editor. Columns count from 1, negative on the blue side.</summary>
    public Vector2 PointOfCell(int column, int row) => Find<Widget>("Markers").CanvasPosition
        + new Vector2(MathF.Sign(column) * (32 + (128 * Math.Abs(column))), (128 * row) - 196);

    /// <summary>Takes a unit from the level editor's palette and drags it to a cell.</summary>
    public GameDriver PlaceMarker(string unitName, int column, int row)
    {
        Tap("Add unit").Tap(unitName).Tap("Close palette").Wait(0.4f);
        return Drag(Find<ObPrefab>().CanvasPosition, PointOfCell(column, row));
    }

    public GameDriver Hold(HeldKey key, bool isDown)
    {
        World.Input.SetHeld(key, isDown);
        return Step();
    }
}
