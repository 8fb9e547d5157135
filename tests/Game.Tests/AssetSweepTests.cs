/*
 * Compares the asset names that code uses with the assets that ship. Names spelled out in full are
 * read from the string literals of two built assemblies. Names put together at run time cannot be
 * found that way, so the tests rebuild them with Numbered and Joined. Those lists have to be
 * extended by hand when code starts to build a new kind of name.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Ovanti.Game.Tests;

/// <summary>Finds a missing sprite or sound even where no showcase reaches the code that names it.</summary>
public sealed class AssetSweepTests
{
    private static readonly HashSet<string> Sprites =
    [
        .. Directory.GetFiles(ContentFolder.Shipped.PathOf("sprites"), "*.svg")
            .Select(path => Path.GetFileNameWithoutExtension(path)),
    ];

    [Fact]
    public void EverySpriteThatCodeSpellsOutExists()
    {
        // A literal counts as a sprite's name if it starts with one of these families and goes on
        // in lower-case parts after underscores: icon_fight matches, icon_ does not.
        const string Families = "i|ic|icon|badge|class|stat|medal|offer|wheel|hand|tier|ribbon";
        // A bare stem, to which code adds a number, matches the pattern too but has no file of its
        // own.
        string[] stems = ["i_gempack"];
        string[] named =
        [
            .. Literals("Ovanti.Screens.dll").Concat(Literals("Ovanti.Tools.dll")).Except(stems)
                .Where(text => Regex.IsMatch(text, $"^({Families})(_[a-z0-9]+)+$")),
        ];

        // A scan that found nothing would pass the next check, so one known name has to turn up.
        Assert.Contains("icon_fight", named);
        Assert.Empty(named.Except(Sprites));
    }

    [Fact]
    public void EverySpriteThatCodePutsTogetherExists()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(4));
        string[] chests = [ChestSkins.Wooden, ChestSkins.Royal, ChestSkins.Golden];
        string[] named =
        [
            .. Joined(["chest_"], chests),
            .. Joined(
                Joined(["chest_"], [.. chests, ChestSkins.Mystery, ChestSkins.War]), ["_base", "_lid", "_lid_open"]),
            .. Joined(["victory", "defeat"], ["_emblem", "_wing", "_sword"]),
            .. Joined(["icon_sound", "icon_music", "icon_vibration"], ["_off"]),
            .. Enum.GetNames<Tone>().Select(tone => $"ribbon_{tone.ToLowerInvariant()}"),
            .. Numbered("mission_milestone_", 1, (int)Enum.GetValues<MilestoneReward>().Max()),
            .. Numbered("i_gempack", 1, GameData.Instance.IapPackManager.Gems.Count),
            .. Numbered("recruit_", 1, Constants.RecruitValuePerPurchase.Length),
            .. Numbered("icon_must_have_", 0, IDs.RarityLegendary - 1),
            .. Numbered("icon_bundle_", 1, 2),
            .. Numbered("offer_bundle_", 1, 2),
            .. Numbered("i_level_", 1, 3),
            .. Numbered("tier_", 1, 12),
            .. Numbered("b", 2, 4),
        ];

        Assert.Empty(named.Except(Sprites));
    }

    [Fact]
    public void EveryMeleeSoundExists()
    {
        string[] named =
            [.. Numbered("melee_bash_", 1, 3), .. Numbered("melee_slash_", 1, 3), .. Numbered("melee_bite_", 1, 2)];

        Assert.Empty(named.Except(SoundLibrary.Clips.Select(clip => clip.Name)));
    }

    /// <summary>
    /// Both ends are included: b from 2 to 4 takes a count of 3 and gives b2, b3 and b4.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"{stem}{number}");

    private static IEnumerable<string> Joined(IEnumerable<string> stems, string[] endings) =>
        stems.SelectMany(stem => endings.Select(ending => stem + ending));

    private static IEnumerable<string> Literals(string assemblyFile)
    {
        using var image = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, assemblyFile)));
        MetadataReader metadata = image.GetMetadataReader();
        // Offset 0 of the string heap holds the empty entry, whose handle is nil, so the walk
        // starts at 1 and ends when the next handle is nil.
        for (UserStringHandle at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
        {
            yield return metadata.GetUserString(at);
        }
    }
}
