namespace Ovanti.Core;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    long MillisSinceBoot { get; }

    /// <summary>The number of this build, which the server compares with its own.</summary>
    int VersionCode { get; }

    bool IsOnline { get; }

    bool IsAppInstalled(string package);

    /// <summary>The address of an app's store page.</summary>
    string GetMarketLink(string package);

    /// <summary>Shows a web page in the player's browser.</summary>
    /// <returns>Whether something took the page to show it.</returns>
    bool OpenUrl(string url);
}
