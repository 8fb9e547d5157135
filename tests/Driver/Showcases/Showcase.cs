namespace Ovanti.Driver;

/// <summary>A named way to bring a view or popup on screen, for the layout sweep and the gallery.</summary>
/// <param name="Reach">Plays on from the launch, with its popups closed, until the picture stands.</param>
public sealed record Showcase(string Name, Action<GameDriver> Reach)
{
    public static IReadOnlyList<Showcase> All { get; } =
    [
        .. typeof(Showcase).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShowcaseSource)))
            .SelectMany(type => ((IShowcaseSource)Activator.CreateInstance(type)!).Showcases)
            .OrderBy(showcase => showcase.Name, StringComparer.Ordinal),
    ];

    /// <summary>The save to start from; null for a new player.</summary>
    public Action<GameData>? Save { get; init; } = Saves.Veteran;

    public Func<GameOptions, GameOptions> Configure { get; init; } = options => options;

    /// <summary>Starts a game in a window of this shape and plays it to the showcase.</summary>
    public GameDriver Open(WindowShape shape)
    {
        var game = GameDriver.Launch(Save, options => Configure(options) with { Size = (shape.Width, shape.Height) });
        try
        {
            Reach(game.ClosePopups());

            // The pointer is parked in a corner, so that no button is pictured swollen.
            return game.World.Input.IsPointerDown ? game : game.MoveTo(game.Ui.Size / 2).Wait(0.4f);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
