using System.Net.NetworkInformation;

namespace Ovanti.Core;

/// <summary>A desktop machine, on which this game is the only app. Whoever owns the window opens its links.</summary>
public sealed class LocalDevice(World world, Action<Uri>? openBrowser = null) : IDevice
{
    public const int BuildNumber = 1;

    public long MillisSinceBoot => (long)world.Calendar.GetElapsedTime(0).TotalMilliseconds;

    public int VersionCode => BuildNumber;

    public bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    public bool IsAppInstalled(string package) => package == QNative.AppId;

    public string GetMarketLink(string package) => world.Get<Settings>().StoreUrl;

    /// <summary>Only web addresses are opened: the system would run anything else as a file or a program.</summary>
    public void OpenUrl(string url)
    {
        if (HttpService.TryParseWebAddress(url, out Uri? address))
        {
            openBrowser?.Invoke(address);
        }
        else
        {
            world.Log.Warning($"\"{url}\" is not a web address and was not opened.");
        }
    }
}
