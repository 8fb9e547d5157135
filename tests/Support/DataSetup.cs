namespace Ovanti.Support;

/// <summary>Gives a test world the player's save, over the content that ships with the game.</summary>
public static class DataSetup
{
    public static readonly AssetCollection ShippedAssets = new(ContentFolder.Shipped);

    /// <summary>Loads a save, a new one unless the world has preferences already, and whatever it stands on.</summary>
    public static TestWorld WithData(this TestWorld test, AssetCollection? assets = null, IOnlineGroups? online = null)
    {
        if (test.World.Find<Settings>() is null)
        {
            test.WithCore();
        }

        GameData.CreateFromAsset(test.World.Provide(assets ?? ShippedAssets), online);
        return test;
    }

    /// <summary>Ends a world as a crash would, with no last save, and starts another on the same preferences.</summary>
    public static TestWorld Restart(
        this TestWorld test, AssetCollection? assets = null, IOnlineGroups? online = null, HttpService? http = null)
    {
        IPreferences preferences = test.World.Get<IPreferences>();
        test.Dispose();
        return new TestWorld(time: test.Time).WithCore(preferences, http).WithData(assets, online);
    }
}
