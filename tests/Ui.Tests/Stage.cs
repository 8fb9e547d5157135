namespace Ovanti.Ui.Tests;

/// <summary>A world with a navigator and a canvas, in a window of the reference size.</summary>
internal sealed class Stage : IDisposable
{
    private readonly TestWorld _test = new();

    public Stage()
    {
        World.Viewport.Resize(1920, 1080);
        Canvas = Canvas.Create(World.Scenes.Persistent.Root, CanvasLayer.Views);
        Navigator = _test.Spawn(new Navigator());
        Ui = UserInterface.Current;
    }

    public World World => _test.World;

    public Canvas Canvas { get; }

    public Navigator Navigator { get; }

    public UserInterface Ui { get; }

    /// <summary>Feeds the input one event at a time, each followed by a step.</summary>
    public Stage Do(Action<Input> feed)
    {
        feed(World.Input);
        _test.Step();
        return this;
    }

    public Stage Move(float x, float y) => Do(input => input.MovePointer(Ui.CanvasToScreen(new Vector2(x, y))));

    public Stage Press() => Do(input => input.PressPointer());

    public Stage Release() => Do(input => input.ReleasePointer());

    public Stage Click(float x = 0, float y = 0) => Move(x, y).Press().Release();

    public Stage Escape() => Do(input => input.PressKey(InputKey.Escape));

    public Stage Settle()
    {
        _test.Run(1);
        return this;
    }

    public void Dispose() => _test.Dispose();
}
