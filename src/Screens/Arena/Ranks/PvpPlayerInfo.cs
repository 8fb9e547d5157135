namespace Ovanti.Screens;

/// <summary>One player in the list of the top ranks.</summary>
public sealed class PvpPlayerInfo : RankRow
{
    private const int LongestName = 15;
    private const int LastRankShown = 999;

    private Image _helmet = null!;

    /// <param name="isLast">The last row is the player's own, however far below the others that ranks.</param>
    public void SetData(GameBattleEventLeaderboardInfo entry, int index, bool isLast)
    {
        bool isOwn = entry.AccountId == GameData.Instance.UserData.AccountId;
        ShowTitle(NameOf(entry.UserName, entry.AccountId), index, isOwn);
        ShowRank(entry.Rank > LastRankShown ? $"{LastRankShown}+" : $"{(isLast ? entry.Rank : index + 1)}", index);
        Amount.Label.Text = $"{entry.ScoreValue}";
        _helmet.Sprite = isOwn ? "icon_helmet_blue" : "icon_helmet_red";
    }

    /// <summary>A player's name as the arena shows it. The label must not read it for tags.</summary>
    internal static string NameOf(string name, int accountId) =>
        GameUtils.FormatPlayerName(name, $"{accountId}", LongestName);

    protected override void Build()
    {
        base.Build();
        _helmet = this.AddImage(null, 68).At(Anchor.Left, 256, 3);
        Amount.Icon.Sprite = "trophy";
    }
}
