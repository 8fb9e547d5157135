/*
 * Gives the scene director a builder for the splash and game scenes, then has Maps and ToolScenes
 * register with it too.
 */
namespace Ovanti.Game;

/// <summary>Every scene of the game, by name.</summary>
internal static class GameScenes
{
    public static void Register(SceneDirector scenes)
    {
        scenes.Register(SceneNames.Splash, scene => LaunchScenes.BuildSplash(scene, GameAssets.Create()));
        scenes.Register(SceneNames.Game, BuildGame);
        Maps.Register(scenes);
        ToolScenes.Register(scenes);
    }

    private static void BuildGame(Scene scene)
    {
        // Get throws if the world has no audio library, so one must be provided before this
        // builder runs.
        SoldierManager battle = BattlePrefabs.Battlefield(World.Current.Get<IAudioLibrary>());
        scene.Add(battle.SceneObject);
        battle.HomeView.AddChild("Board").Add(new UnitEquipment(battle));
        LaunchScenes.BuildScreens(scene);
        MiniGameViewer.AddTo(scene, battle);
    }
}
