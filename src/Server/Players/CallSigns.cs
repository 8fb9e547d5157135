namespace Ovanti.Server;

/// <summary>Makes up names for players who have none: plain ASCII, and short enough for a ranked list.</summary>
public static class CallSigns
{
    private static readonly string[] Traits =
    [
        "Iron", "Swift", "Grim", "Lucky", "Silent", "Rusty", "Bold", "Crimson", "Frosty", "Wild", "Steady", "Dusty",
        "Sly", "Mighty", "Stormy", "Jolly", "Night", "Copper", "Rowdy", "Brave", "Smoky", "Rapid", "Stone", "Amber",
    ];

    private static readonly string[] Figures =
    [
        "Badger", "Falcon", "Moose", "Viper", "Otter", "Bison", "Raven", "Gecko", "Wolf", "Hornet", "Walrus", "Lynx",
        "Major", "Sarge", "Scout", "Rocket", "Anvil", "Comet", "Boots", "Mantis", "Rhino", "Heron", "Yak", "Cobra",
    ];

    public static string Draw(RandomSource random) =>
        random.Pick(Traits) + random.Pick(Figures) + (random.Chance(0.5f) ? $"{random.Range(2, 100)}" : "");
}
