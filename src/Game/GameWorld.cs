namespace Ovanti.Game;

/// <summary>Puts the game together.</summary>
public static class GameWorld
{
    /// <summary>Makes a world that shows the splash scene. Step it to play, and dispose of it to close.</summary>
    /// <exception cref="ProfileException">The profile or its settings cannot be used.</exception>
    /// <exception cref="ArgumentException">The options name a scene that does not exist.</exception>
    public static World Create(GameOptions options)
    {
        var world = new World(options.Seed, options.Calendar);
        try
        {
            world.Log.Written += options.Log;
            world.Viewport.Resize(options.Size.Width, options.Size.Height);
            GameScenes.Register(world.Scenes);
            if (options.Scene is { } scene && !ToolScenes.Names.Contains(scene))
            {
                throw new ArgumentException(
                    $"There is no scene named \"{scene}\". The scenes are {string.Join(", ", ToolScenes.Names)}.");
            }

            LocalServices.Provide(world, options);
            Launch(world, options);
            return world;
        }
        catch
        {
            world.Dispose();
            throw;
        }
    }

    private static void Launch(World world, GameOptions options)
    {
        if (options.IsDeveloper)
        {
            world.Provide(new DeveloperMode());
        }

        if (options.EditsCampaign)
        {
            world.Provide(new CampaignInEditor());
        }

        world.Scenes.Load(SceneNames.Splash);
        GameData.Instance.CurrentGame = options.Kind;
        if (options.Scene is { } scene)
        {
            world.Provide(new ToolMode());
            QGame.Instance.StartRoutine(LoadAfterSplash(world.Scenes, scene));
        }
    }

    private static IEnumerable<Wait> LoadAfterSplash(SceneDirector scenes, string name)
    {
        yield return Wait.Until(() => scenes.Find(SceneNames.Splash) is null);
        scenes.Load(name);
    }
}
