namespace Ovanti.Screens;

/// <summary>Builds the screens' share of the two scenes that every run loads.</summary>
public static class LaunchScenes
{
    /// <summary>Fills the first scene, and starts what must outlive it.</summary>
    public static void BuildSplash(Scene scene, AssetCollection assets)
    {
        SceneObject launch = World.Current.Scenes.Persistent.Add("Launch");
        launch.Add<CanvasController>();
        launch.Add(new GameInit(launch.Add<QGame>(), assets));
        launch.Add<PendingRewards>();

        Canvas.Create(scene.Root, CanvasLayer.Loading).Add<SplashArt>();
        scene.Add(nameof(Splash)).Add(new Splash(launch.Add<BackgroundLoader>()));
    }

    /// <summary>Adds the navigator, which builds views and popups on demand, and all that is always there.</summary>
    public static void BuildScreens(Scene scene)
    {
        scene.Add("UnitPreview").Add<CreateUnitView>();
        SceneObject screens = scene.Add("Screens");

        // The popup chain must hear of a return from battle before the navigator shows the home screen.
        screens.Add<MenuAppearance>();
        NavigationGraph.Declare(screens.Add<Navigator>());
        screens.World.Provide<IBackButton>(new BattleBackButton());
        screens.World.Provide<IOfferPopups>(new OfferPopups());

        Canvas.Create(screens, CanvasLayer.Hud).Add<FrameRateOverlay>();
        Canvas.Create(screens, CanvasLayer.Effects).Add<RewardFx>();
        Canvas.Create(screens, CanvasLayer.Tutorial).Add<TutorialView>();
        Canvas.Create(screens, CanvasLayer.Loading).Add<LoadingView>();
    }
}
