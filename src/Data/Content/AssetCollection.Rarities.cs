/*
 * Turns a rarity number into its colours, its word and rich text that joins the two. The three
 * colour tables share one layout, indexed by rarity, and are read through a single clamped lookup,
 * so an out-of-range number gives a colour instead of an exception.
 */
using System.Collections.Immutable;

namespace Ovanti.Data;

public sealed partial class AssetCollection
{
    // By rarity; entry 0 serves things that have none.
    private static readonly ImmutableArray<Color> RarityTexts =
        Colors(0xFFFFFF, 0xC9D9F2, 0x8CE85A, 0xD3A6FF, 0xFFB53D);

    private static readonly ImmutableArray<Color> RarityBackgrounds =
        Colors(0x3A4868, 0x6F89B3, 0x3FA944, 0x8447DB, 0xF08A1C);

    private static readonly ImmutableArray<Color> RarityFrames =
        Colors(0x7888AB, 0xBCCAE0, 0xB9F56A, 0xD3A6FF, 0xFFD866);

    public static Color RarityTextColor(int rarity) => Pick(RarityTexts, rarity);

    public static Color RarityBackground(int rarity) => Pick(RarityBackgrounds, rarity);

    public static Color RarityFrame(int rarity) => Pick(RarityFrames, rarity);

    /// <summary>
    /// A number outside 1 to 4 gives a placeholder word here, while FormatRarityTextColor gives
    /// null. The legendary word also differs between the two.
    /// </summary>
    public static string RarityName(int rarity) => rarity switch
    {
        IDs.RarityCommon => "普通",
        IDs.RarityRare => "罕见",
        IDs.RarityEpic => "史诗",
        IDs.RarityLegendary => "英雄",
        _ => "UNKNOWN",
    };

    /// <summary>A rarity's word in its colour, as rich text; null for no rarity.</summary>
    public static string? FormatRarityTextColor(int rarity) => rarity switch
    {
        IDs.RarityLegendary => FormatRarityTextColor(rarity, "传奇"),
        >= IDs.RarityCommon and <= IDs.RarityEpic => FormatRarityTextColor(rarity, RarityName(rarity)),
        _ => null,
    };

    /// <summary>
    /// The message goes between the tags unchanged, so tags inside it remain tags.
    /// </summary>
    public static string FormatRarityTextColor(int rarity, string message) =>
        $"<color=#{RarityTextColor(rarity).ToHex()}>{message}</color>";

    private static ImmutableArray<Color> Colors(params uint[] values) => [.. values.Select(rgb => Color.Rgb(rgb))];

    /// <summary>
    /// Numbers past either end take the nearest entry: with five colours, -1 reads entry 0 and 7
    /// reads entry 4.
    /// </summary>
    private static Color Pick(ImmutableArray<Color> colors, int rarity) =>
        colors[Math.Clamp(rarity, 0, colors.Length - 1)];
}
