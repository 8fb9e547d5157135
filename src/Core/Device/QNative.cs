/*
 * Forwards each static call to the device of the current world, so that callers need hold neither.
 */
namespace Ovanti.Core;

/// <summary>The game's way to the world's <see cref="IDevice"/>.</summary>
public static class QNative
{
    public const string AppId = "ovanti";

    public static long MillisSinceBoot => Device.MillisSinceBoot;

    public static int VersionCode => Device.VersionCode;

    public static bool IsOnline => Device.IsOnline;

    /// <summary>
    /// Looked up on every use, so a change of current world takes effect at once.
    /// </summary>
    private static IDevice Device => World.Current.Get<IDevice>();

    public static bool IsAppInstalled(string package) => Device.IsAppInstalled(package);

    public static string GetMarketLink(string package = AppId) => Device.GetMarketLink(package);

    /// <inheritdoc cref="IDevice.OpenUrl"/>
    public static bool OpenUrl(string url) => Device.OpenUrl(url);
}
