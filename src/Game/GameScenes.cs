namespace Ovanti.Game;

/// <summary>Every scene of the game, by name.</summary>
internal static class GameScenes
{
    public static void Register(SceneDirector scenes)
    {
        scenes.Register(SceneNames.Splash, scene => LaunchScenes.BuildSplash(scene, GameAssets.Create()));
        scenes.Register(SceneNames.Game, BuildGame);
        for (int map = 1; map <= 5; map++)
        {
            scenes.Register($"Map{map}", _ => { });
        }
    }

    private static void BuildGame(Scene scene)
    {
        LaunchScenes.BuildScreens(scene);
    }
}
