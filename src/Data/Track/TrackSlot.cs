using System.Collections.Immutable;
using System.Globalization;

namespace Ovanti.Data;

/// <summary>One slot of a quest track as it is saved: what it will pay or, once claimed, what it paid.</summary>
internal sealed record TrackSlot(RewardType Type, int Pass, bool IsClaimed, int RewardId, int Quantity)
{
    private const int NotDrawn = -1;
    private const int FieldCount = 7;

    private static readonly ImmutableArray<int> EvenBoosterOdds = [1, 1, 1];

    public IReadOnlyList<int> Weights { get; init; } = [];

    public IReadOnlyList<int> Levels { get; init; } = [];

    public static TrackSlot From(ChestItemReward row) =>
        new(row.RewardType, row.Pass, false, NotDrawn, row.RewardType == RewardType.Unit ? 1 : row.RewardQuantity[0])
        {
            Weights = row.RewardRatio,
            Levels = row.RewardQuantity,
        };

    /// <summary>Reads a saved slot; null when the text is missing or damaged.</summary>
    public static TrackSlot? FromText(string text)
    {
        if (text.Split(';') is not { Length: >= FieldCount } fields)
        {
            return null;
        }

        try
        {
            int[] numbers = Array.ConvertAll(fields[..5], field => int.Parse(field, CultureInfo.InvariantCulture));
            return new TrackSlot((RewardType)numbers[0], numbers[1], numbers[2] != 0, numbers[3], numbers[4])
            {
                Weights = fields[5].ToArrayFormat('x') ?? [],
                Levels = fields[6].ToArrayFormat('x') ?? [],
            };
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }

    public string ToText() => string.Create(
        CultureInfo.InvariantCulture,
        $"{(int)Type};{Pass};{(IsClaimed ? 1 : 0)};{RewardId};{Quantity};{Join(Weights)};{Join(Levels)}");

    /// <summary>The slot's reward. A unit is drawn anew each time, a booster only when it is claimed.</summary>
    public GameReward? ToReward(bool toClaim) => Type switch
    {
        RewardType.Gem => GameReward.CreateGem(Quantity),
        RewardType.Booster when RewardId >= 0 || !toClaim => GameReward.CreateBooster(RewardId, Quantity),
        RewardType.Booster => LogicGeneral.CalcBoosterReward(Weights.Count > 0 ? Weights : EvenBoosterOdds, Quantity),
        RewardType.Unit when RewardId >= 0 => GameReward.CreateUnit(RewardId, 1),
        RewardType.Unit => LogicGeneral.CalcUnitReward(Weights, Levels),
        _ => GameReward.CreateGoldLevel(Quantity),
    };

    private static string Join(IReadOnlyList<int> numbers) => string.Join('x', numbers);
}
