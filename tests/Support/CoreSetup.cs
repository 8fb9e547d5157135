namespace Ovanti.Support;

/// <summary>Gives a test world what the framework stands on.</summary>
public static class CoreSetup
{
    public static readonly Settings ShippedSettings = Settings.Load(ContentFolder.Shipped);

    /// <summary>Provides settings, preferences, a device and a server, which is down unless one is given.</summary>
    public static TestWorld WithCore(this TestWorld test, IPreferences? preferences = null, HttpService? http = null)
    {
        World world = test.World;
        world.Provide(ShippedSettings);
        world.Provide(preferences ?? new MemoryPreferences());
        world.Provide<IDevice>(new LocalDevice(world));
        world.Provide(http ?? Serving((_, _) => HttpReply.Unavailable));
        return test;
    }

    /// <summary>A server, from path and encoded form to reply, whose answers arrive on the next step.</summary>
    public static HttpService Serving(Func<string, string, HttpReply> answer) =>
        new(new InProcessHandler(answer, inline: true));
}
