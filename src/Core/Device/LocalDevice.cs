using System.Net.NetworkInformation;

namespace Ovanti.Core;

/// <summary>A desktop machine, on which this game is the only app. Whoever owns the window opens its links.</summary>
/// <param name="openBrowser">Shows a page, and tells whether anything could.</param>
public sealed class LocalDevice(World world, Func<Uri, bool>? openBrowser = null) : IDevice
{
    public const int BuildNumber = 1;

    private const string PageExtension = ".html";

    public long MillisSinceBoot => (long)world.Calendar.GetElapsedTime(0).TotalMilliseconds;

    public int VersionCode => BuildNumber;

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public bool IsAppInstalled(string package) => package == QNative.AppId;

    public string GetMarketLink(string package) => world.Get<Settings>().StoreUrl;

    /// <summary>
    /// Only web addresses, and the pages that ship with the game named by their file, are opened: the system would run
    /// anything else as a file or a program.
    /// </summary>
    public bool OpenUrl(string url)
    {
        Uri? address = HttpService.TryParseWebAddress(url, out Uri? web) ? web : ShippedPage(url);
        if (address is null)
        {
            world.Log.Warning($"\"{url}\" is not a web address and was not opened.");
            return false;
        }

        return openBrowser?.Invoke(address) ?? false;
    }

    private static Uri? ShippedPage(string name)
    {
        string path = ContentFolder.Shipped.PathOf(name);
        return name.Length > 0 && name == Path.GetFileName(name) && Path.GetExtension(name) == PageExtension
            && File.Exists(path)
                ? new Uri(path)
                : null;
    }
}
