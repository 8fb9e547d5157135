/*
 * Defines the gallery's pictures of the tool scenes, each built by one helper that prefixes the
 * name, starts without a save and sends the launch straight to the scene. The steps given for a
 * picture run only once the tool's view has appeared.
 */
namespace Ovanti.Driver;

/// <summary>The editors and the test scenes.</summary>
internal sealed class ToolShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases =>
    [
        Tool("level-editor", SceneNames.WorldEditor, game => LayOutArmies(game).Tap("Copy")),
        Tool("level-editor-palette", SceneNames.WorldEditor, game =>
            LayOutArmies(game).Tap("Add unit").Tap("Tank").Tap("Save")),
        Tool("level-editor-levels", SceneNames.WorldEditor, game => game.Tap("Level").Wait(0.4f)),
        Tool("team-editor", ToolScenes.UnitBuilder, game => LoadTeam(game).Tap("Giant").Tap("slotgroup_3")),
        Tool("team-editor-empty", ToolScenes.UnitBuilder, _ => { }),
        Tool("team-editor-files", ToolScenes.UnitBuilder, game => game.Tap("Load").Wait(0.4f)),
        Tool("booth", ToolScenes.Booth, game => game.Tap("Next").Tap("Level up").Tap("Level up")),
        Tool("rigs", ToolScenes.Rigs, game => game.Hold(HeldKey.W, true).PressAt(Vector2.Zero).Wait(0.5f)),
    ];

    private static Showcase Tool(string name, string scene, Action<GameDriver> reach) =>
        new($"tool-{name}", game =>
        {
            // The given steps tap buttons by name, so the view must be there first.
            game.WaitFor<ToolView>();
            reach(game);
        })
        {
            // Set openly, because a showcase left alone starts from the veteran save.
            Save = null,
            Configure = options => options with { Scene = scene },
        };

    /// <summary>
    /// The pause lets the file list come up before a file in it is tapped.
    /// </summary>
    private static GameDriver LoadTeam(GameDriver game) => game.Tap("Load").Wait(0.4f).Tap("shield_wall.txt");

    private static GameDriver LayOutArmies(GameDriver game) => game
        .PlaceMarker("Knifeman", -1, 1).PlaceMarker("Giant", -1, 3).PlaceMarker("Rifleman", -2, 2)
        .PlaceMarker("Sniper", -4, 0).PlaceMarker("Viking", 1, 2).PlaceMarker("Bomber", 3, 4)
        .PlaceMarker("Helicopter", 3, 1);
}
