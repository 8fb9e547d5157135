/*
 * Starts the game as one of its two mini games and plays it to a chosen point. Of builds the
 * entries with what they share, and each delegate waits for the game or starts it and makes the
 * moves.
 */
namespace Ovanti.Driver;

/// <summary>The runner and the drag game.</summary>
internal sealed class MiniGameShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases =>
    [
        Of(TheGame.Runner, "runner-start", game => game.WaitForMiniGame()),
        Of(TheGame.Runner, "runner-crowd", game => game.StartMiniGame().RunThrough("+100", "x6", "+30").Wait(0.5f)),
        Of(TheGame.Runner, "runner-last-stand", ShowLastStand),
        Of(TheGame.Drag, "drag-start", game => game.WaitForMiniGame()) with { Save = Saves.Veteran },
        Of(TheGame.Drag, "drag-path", game => game.StartMiniGame().DrawBestPath().Release().Wait(1.4f)),
    ];

    /// <summary>
    /// Launches with no Save and the given kind. An entry that needs a Save replaces it using a
    /// with expression, as drag-start does.
    /// </summary>
    private static Showcase Of(TheGame kind, string name, Action<GameDriver> reach) =>
        new($"mini-{name}", reach) { Save = null, Configure = options => options with { Kind = kind } };

    private static void ShowLastStand(GameDriver game) =>
        game.StartMiniGame().RunThrough("+100", "x6", "+30", "-7", "+125", "x15", "-30", "+105").Wait(1);
}
