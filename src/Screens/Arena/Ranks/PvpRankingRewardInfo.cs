/*
 * Turns a season's reward tier into a list row, taking the name and emblem from ArenaTier by list
 * index and the plate and medal from RankRow.
 */
namespace Ovanti.Screens;

/// <summary>One tier of ranks, with the gems that it pays at the season's end.</summary>
public sealed class PvpRankingRewardInfo : RankRow
{
    private Image _emblem = null!;

    public void SetData(GameBattleEventRewardInfo info, int index, bool isOwn)
    {
        var tier = new ArenaTier(index);
        (int first, int last) = (info.MilestoneValueStart, info.MilestoneValueEnd);
        ShowTitle(tier.Name, index, isOwn);
        // Only a tier of a single rank can have a medal: rank 1 alone gives place 0, the first
        // medal, while 4 - 10 passes -1 and shows as text.
        ShowRank(first < last ? $"{first} - {last}" : $"{first}", first < last ? -1 : first - 1);
        Amount.Label.Text = $"{info.Reward.GemValue}";
        _emblem.Sprite = tier.Emblem;
    }

    protected override void Build()
    {
        base.Build();
        _emblem = this.AddImage(null, 80).At(Anchor.Left, 256, 3);
        Amount.Icon.Sprite = Currency.Gem.Icon();
    }
}
