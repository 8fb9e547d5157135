namespace Ovanti.Game;

/// <summary>Gives a world its profile, and the local form of each outside service.</summary>
internal static class LocalServices
{
    public static void Provide(World world, GameOptions options)
    {
        Profile profile = world.Provide(new Profile(options.ProfileRoot));
        Settings settings = world.Provide(Settings.Load(ContentFolder.Shipped, profile));
        world.Provide<IPreferences>(profile.OpenPreferences(world));
        world.Provide<IDevice>(new LocalDevice(world, options.OpenBrowser));
        world.Provide<IAudioLibrary>(new SoundLibrary());
        world.Provide(Connect(options, settings));
        ProvideOnline(world, profile);
    }

    private static void ProvideOnline(World world, Profile profile)
    {
        var log = new AnalyticsLog(world, profile.PathOf("analytics.jsonl"));
        world.Provide<IAnalytics>(log);
        world.Provide<IAttribution>(log);
        world.Provide<ISocialService>(log);
        world.Provide<IAdNetwork>(new HouseAds(world));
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

    private static HttpService Connect(GameOptions options, Settings settings) =>
        (options.Server ?? (settings.Server.Length > 0 ? new Uri(settings.Server) : null)) is { } server
            ? new HttpService(server)
            : new HttpService(new InProcessHandler((_, _) => HttpReply.Unavailable, options.Calendar is SimulatedTime));
}
