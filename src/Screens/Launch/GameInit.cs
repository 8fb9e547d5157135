namespace Ovanti.Screens;

/// <summary>Starts the framework, the player's state and the services, and saves when the app pauses or ends.</summary>
public sealed class GameInit(QGame host, AssetCollection assets) : Component, IFocusAware
{
    void IFocusAware.OnFocusChanged(bool hasFocus) => Save();

    protected override void OnEnable()
    {
        host.SetUp();
        World.Provide(assets);
        GameData.CreateFromAsset(assets, World.Find<IOnlineGroups>());
        Purchases.Restore();
        GameServicesManager.NewInstance();
    }

    protected override void OnDisable() => Save();

    /// <summary>After a failed start, what was half loaded must not replace the save.</summary>
    private static void Save()
    {
        if (GameData.IsDataReady)
        {
            GameData.Instance.Save();
        }
    }
}
