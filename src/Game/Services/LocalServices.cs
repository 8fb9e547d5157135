/*
 * Fills a new world with its services, in an order that matters: later ones look up earlier ones
 * while they are being constructed. Profile and settings come first, then preferences, then the
 * HTTP connection, and last the online services with the components that are added to the
 * persistent scene.
 */
namespace Ovanti.Game;

/// <summary>Gives a world its profile, and the local form of each outside service.</summary>
internal static class LocalServices
{
    public static void Provide(World world, GameOptions options)
    {
        Profile profile = world.Provide(new Profile(options.ProfileRoot));
        world.Provide(Settings.Load(ContentFolder.Shipped, profile));
        // Must precede ProvideOnline, because LocalStore and LocalSignIn fetch IPreferences in
        // their field initialisers.
        world.Provide<IPreferences>(profile.OpenPreferences(world));
        world.Provide<IDevice>(new LocalDevice(world, options.OpenBrowser));
        world.Provide<IAudioLibrary>(new SoundLibrary());
        world.Provide(Connect(world, options.Server));
        ProvideOnline(world, profile);
    }

    private static void ProvideOnline(World world, Profile profile)
    {
        // One instance serves three interfaces, so their events share a single file and its size
        // limit.
        var log = new AnalyticsLog(world, profile.PathOf("analytics.jsonl"));
        world.Provide<IAnalytics>(log);
        world.Provide<IAttribution>(log);
        world.Provide<ISocialService>(log);
        world.Provide<IAdNetwork>(new HouseAds(world));
        world.Provide<IStore>(new LocalStore(world));
        world.Provide<IGameServices>(new LocalSignIn(world));
        world.Provide<ICloudStorage>(new FolderCloudStorage(profile.PathOf("cloud"), world.Calendar));

        var groups = new OnlineGroups();
        world.Provide<IOnlineGroups>(groups);
        world.Provide<IEconomyAnalytics>(groups);

        SceneObject services = world.Scenes.Persistent.Add("Services");
        services.Add<QAnalyticsManager>();
        services.Add<SocialManager>();
        services.Add<HostBox>();
        services.Add<AdManager>();
    }

    /// <summary>Reaches the server that the player named, or else one inside the game, which opens no port.</summary>
    private static HttpService Connect(World world, Uri? address)
    {
        Settings settings = world.Get<Settings>();
        // An address from the options wins, and the settings are then not parsed. Otherwise a
        // valid address in the settings is used, and failing both, the in-process server.
        if (address is not null || HttpService.TryParseWebAddress(settings.Server, out address))
        {
            return new HttpService(address);
        }

        string database = world.Get<Profile>().PathOf("server.db");
        // Failures are passed through world.Post instead of being logged directly from wherever
        // the server raises them.
        var options = new ServerOptions(database, settings.LinkKey, ContentFolder.Shipped, world.Calendar)
        {
            OnFailure = message => world.Post(() => world.Log.Warning(message)),
        };
        ArenaServer server = world.Provide(new ArenaServer(options));
        return new HttpService(new InProcessHandler(server.Handle, inline: world.Calendar is SimulatedTime));
    }
}
