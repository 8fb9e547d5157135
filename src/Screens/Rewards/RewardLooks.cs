namespace Ovanti.Screens;

/// <summary>How a reward is drawn and named, wherever it is shown.</summary>
public static class RewardLooks
{
    private const int FirstBoosterSprite = 2;

    private static readonly string[] BoosterNames = ["REINFORCEMENTS", "MED KIT", "BOMB"];

    /// <summary>An amount as every counter and card writes it, after an "x".</summary>
    public static string AmountText(long amount) => "x" + GameUtils.FormatDollarNumber(amount);

    extension(GameReward reward)
    {
        public bool IsUnit => reward.RewardType == RewardType.Unit;

        public bool IsChest => reward.RewardType is RewardType.UnitChest or RewardType.CommonChest;

        /// <summary>The money that the reward pays, if it pays any.</summary>
        public Currency? PaidIn => reward.RewardType switch
        {
            RewardType.Gold or RewardType.GoldLevel => Currency.Gold,
            RewardType.Gem => Currency.Gem,
            _ => null,
        };

        /// <summary>A unit's own rarity; anything else is common.</summary>
        public int Rarity => (reward.IsUnit ? LogicGeneral.GetCard(reward.RewardId)?.Rarity : null) ?? IDs.RarityCommon;

        public string QuantityText => AmountText(reward.RealQuantity);

        /// <summary>What the reward is, where its picture and amount do not say: a unit's kind, or a booster.</summary>
        public string? Name => reward.RewardType switch
        {
            RewardType.Unit => LogicGeneral.GetCard(reward.RewardId)?.Name,
            RewardType.Booster => BoosterNames.ElementAtOrDefault(reward.RewardId),
            _ => null,
        };

        public Sprite? Picture => reward.RewardType switch
        {
            RewardType.Gold or RewardType.GoldLevel => "i_coin2",
            RewardType.Gem => "i_gempack1",
            RewardType.Booster => $"b{reward.RewardId + FirstBoosterSprite}",
            RewardType.Unit =>
                AssetCollection.Instance.GetUnitIcon(reward.RewardId, reward.UnitLevel) ?? "i_unit_general",
            RewardType.UnitChest => reward.ChestThemeId == ChestSkins.GoldenTheme ? "i_chest_2" : "i_chest_1",
            RewardType.CommonChest => "chest_mystery",
            RewardType.Trophy => "trophy",
            _ => (Sprite?)null,
        };
    }
}
