using System.Reflection;

namespace Ovanti.Desktop;

/// <summary>How the game names itself to the player and to the desktop.</summary>
internal static class Product
{
    public const string Name = "Ovanti";

    /// <summary>The name of its desktop entry and icons, which its windows carry to be matched with them.</summary>
    public const string Id = "ovanti";

    public static string Version { get; } =
        typeof(Product).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? "unknown";
}
