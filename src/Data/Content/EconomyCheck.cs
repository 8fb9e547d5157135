/*
 * Turns the chest, wheel, track, pack and mission texts into records, throwing a ContentException
 * at the first rule broken. Reward tables share a base: ReadRows checks type and amounts, and
 * ReadWeightedRows adds the rules for drawing by weight, which the chest and wheel use. The track
 * takes only the base and adds looser weight rules of its own.
 */
namespace Ovanti.Data;

/// <summary>Reads the reward tables, packs and missions, and refuses whatever could not be drawn or sold.</summary>
internal static class EconomyCheck
{
    /// <summary>
    /// The wheel must have exactly this many rows, whereas the two pack counts below are minimums.
    /// </summary>
    private const int WheelSectors = 6;
    private const int GemPacks = 3;
    private const int Bundles = 2;

    public static ChestReward ReadChest(ContentText text) => new(ReadWeightedRows(text).Records);

    public static ChestReward ReadWheel(AssetCollection assets) => new(ReadWeightedRows(assets.CasinoData)
        .Whole($"must hold {WheelSectors} rows", rows => rows.Count == WheelSectors)
        .Whole("must hold a row that gives a unit", rows => rows.Any(row => row.RewardType == RewardType.Unit))
        .Each("icon", "names an unknown sprite", row => assets.GetSprite(row.Icon) is not null)
        .Records);

    /// <summary>
    /// Only unit rows must carry weights. Other rows may leave them out, but a booster row that
    /// lists some must still satisfy CanBoost.
    /// </summary>
    public static ChestReward ReadTrack(ContentText text) => new(ReadRows(text)
        .Whole("must hold a row", rows => rows.Count > 0)
        .Each("quest", "must not be negative", row => row.Quest >= 0)
        .Each("rewardRatio", "needs a weight above 0", row => row.RewardType != RewardType.Unit || CanDraw(row))
        .Each("rewardRatio", "needs a weight for the first booster", row => row.RewardRatio.Count == 0 || CanBoost(row))
        .Records);

    public static IReadOnlyList<IapPackJson> ReadPacks(ContentText text)
    {
        CheckedList<IapPackJson> packs = new CheckedList<IapPackJson>(text)
            .UniqueIds(pack => pack.Id)
            .Each("package", "must name a store product", pack => pack.Package.Length > 0)
            .Each("price", "must be above 0", pack => pack.Price > 0)
            .Between("group", IDs.IapGroupGem, IDs.IapGroupMustHave, pack => pack.Group)
            .Whole($"must hold {GemPacks} gem packs", list => list.Count(p => p.Group == IDs.IapGroupGem) >= GemPacks)
            .Whole($"must hold {Bundles} bundles", list => list.Count(p => p.Group == IDs.IapGroupBundle) >= Bundles);
        // Covers ids 6 to 19. The gem packs and bundles are held to a count in their group
        // instead, so their ids are not demanded one by one.
        for (int id = IDs.IapArenaPass; id <= IDs.IapLegendaryUnit20; id++)
        {
            packs.Whole($"must hold pack {id}", list => list.Any(pack => pack.Id == id));
        }

        return packs.Records;
    }

    /// <summary>
    /// The limit for diff comes from the length of TypeAmount, so a table of three entries would
    /// allow 0 to 2. The pattern on RequestQuantity refuses an empty list as well as a first target
    /// of 0; later targets are not examined.
    /// </summary>
    public static IReadOnlyList<QuestData> ReadMissions(ContentText text) => new CheckedList<QuestData>(text)
        .UniqueIds(quest => quest.Id)
        .Between("diff", 0, QuestConfigData.Daily.TypeAmount.Length - 1, quest => quest.Diff)
        .Each("requestQuantity", "must begin with a target above 0", quest => quest.RequestQuantity is [> 0, ..])
        .Each("des", "may hold {0} and {1} and no other braces", quest => IsDescription(quest.Des))
        .Records;

    /// <summary>
    /// DefaultIfEmpty turns an empty list into a single 0, which fails the rule; Min alone would
    /// throw on it and the author would get no file or record number.
    /// </summary>
    private static CheckedList<ChestItemReward> ReadRows(ContentText text) => new CheckedList<ChestItemReward>(text)
        .Between("rewardType", (int)RewardType.Gold, (int)RewardType.GoldLevel, row => (int)row.RewardType)
        .Each("rewardQuantity", "must list numbers above 0", row => row.RewardQuantity.DefaultIfEmpty().Min() > 0);

    /// <summary>
    /// A row with typeRatio 0 is allowed but must still have valid weights. Amounts and weights are
    /// paired by count: three amounts need three weights.
    /// </summary>
    private static CheckedList<ChestItemReward> ReadWeightedRows(ContentText text) => ReadRows(text)
        .Each("typeRatio", "must not be negative", row => row.TypeRatio >= 0)
        .Whole("must hold a row that can be drawn at level 1", rows => rows.Any(IsDrawnFromTheStart))
        .Each("rewardRatio", "needs a weight above 0", CanDraw)
        .Each("rewardRatio", "needs a weight for the first booster", CanBoost)
        .Each("rewardQuantity", "needs an entry for each weight", HasAnAmountForEachWeight);

    /// <summary>
    /// Booster rows do not count here, so a table whose only positive typeRatio belongs to boosters
    /// is refused.
    /// </summary>
    private static bool IsDrawnFromTheStart(ChestItemReward row) =>
        row is { TypeRatio: > 0, RewardType: not RewardType.Booster };

    /// <summary>
    /// The sum comes first because an empty list sums to 0 and ends the test before Min could
    /// throw. Weights 0, 5, 0 pass; -1, 5 fail despite their positive sum.
    /// </summary>
    private static bool CanDraw(ChestItemReward row) => row.RewardRatio.Sum() > 0 && row.RewardRatio.Min() >= 0;

    // The other boosters are left out of a draw until they unlock.
    private static bool CanBoost(ChestItemReward row) => row.RewardType != RewardType.Booster
        || row.RewardRatio is [> 0, ..] and { Count: <= BoosterGroup.TotalBoosterSlots };

    /// <summary>
    /// A booster row's weights stand for booster slots, so its amounts need not match them in
    /// number.
    /// </summary>
    private static bool HasAnAmountForEachWeight(ChestItemReward row) =>
        row.RewardType == RewardType.Booster || row.RewardQuantity.Count == row.RewardRatio.Count;

    /// <summary>
    /// Removes both placeholders and looks for leftover braces: "{0} of {1}" passes, "{2}" fails,
    /// and so does the doubled "{{0}}", which leaves "{}".
    /// </summary>
    private static bool IsDescription(string format) =>
        !format.Replace("{0}", "").Replace("{1}", "").AsSpan().ContainsAny('{', '}');
}
