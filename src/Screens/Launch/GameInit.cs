namespace Ovanti.Screens;

/// <summary>Starts the framework, the player's state and the services, and saves when the app pauses or ends.</summary>
public sealed class GameInit(QGame host, AssetCollection assets) : Component, IFocusAware
{
    void IFocusAware.OnFocusChanged(bool hasFocus) => Save();

    protected override void OnEnable()
    {
        host.SetUp();
        World.Provide(assets);
        GameData.CreateFromAsset(assets);
        GameServicesManager.NewInstance();
    }

    protected override void OnDisable() => Save();

    /// <summary>There is nothing to save if the start failed.</summary>
    private void Save() => World.Find<GameData>()?.Save();
}
