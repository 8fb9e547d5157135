namespace Ovanti.Screens;

/// <summary>Swaps the map that lies behind the home board and the battle.</summary>
public sealed class BackgroundLoader : Component
{
    private string? _lastBackgroundSceneName;
    private Routine? _swap;

    public bool IsLoading => _swap is { IsRunning: true };

    /// <summary>Starts loading a map without unloading any.</summary>
    public SceneOperation LoadCurrentBackground(string sceneName)
    {
        _lastBackgroundSceneName = sceneName;
        return World.Scenes.BeginLoad(sceneName);
    }

    /// <summary>Replaces the map with another, once any swap under way is over.</summary>
    public void LoadBackground(string sceneName) => _swap = StartRoutine(Swap(sceneName, _swap));

    /// <summary>Replaces the map with that of the level to play.</summary>
    public void UpdateBackground() => LoadBackground(LogicGeneral.CalcMapBackground());

    protected override void OnCreate() => World.Provide(this);

    private IEnumerable<Wait> Swap(string sceneName, Routine? earlier)
    {
        if (earlier is { IsRunning: true })
        {
            yield return Wait.For(earlier);
        }

        if (sceneName == _lastBackgroundSceneName)
        {
            yield break;
        }

        if (_lastBackgroundSceneName is not null)
        {
            yield return Wait.For(World.Scenes.BeginUnload(_lastBackgroundSceneName));
        }

        yield return Wait.For(LoadCurrentBackground(sceneName));
        World.Scenes.Active = World.Scenes.Find(sceneName)!;
    }
}
