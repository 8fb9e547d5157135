namespace Ovanti.Screens;

/// <summary>Loads the game scene and the level's map behind the splash picture, then makes way for them.</summary>
public sealed class Splash(BackgroundLoader backgroundLoader) : Component
{
    protected override void OnStart() => StartRoutine(LoadGameScene());

    private IEnumerable<Wait> LoadGameScene()
    {
        yield return Wait.Until(() => GameData.IsDataReady);

        SceneDirector scenes = World.Scenes;
        string map = LogicGeneral.CalcMapBackground();
        SceneOperation game = scenes.BeginLoad(SceneNames.Game);
        SceneOperation background = backgroundLoader.LoadCurrentBackground(map);
        yield return Wait.Until(() => game.IsDone && background.IsDone);

        scenes.Active = scenes.Find(map)!;
        scenes.FindComponent<LoadingView>()!.OnGameLoad();
        scenes.BeginUnload(SceneNames.Splash);
    }
}
