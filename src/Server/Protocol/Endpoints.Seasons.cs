namespace Ovanti.Server;

internal sealed partial class Endpoints
{
    private const int TopRankSize = 50;
    private const int LeaderboardSize = 100;

    /// <summary>The kinds that a player may field.</summary>
    public IReadOnlyList<int> VisibleKinds => _armies.VisibleKinds;

    /// <summary>The season that the player is in: one that has ended, until its reward is confirmed.</summary>
    public object GetEvent(Request request)
    {
        Account player = Sender(request);
        _ = request.Number(1);
        Season season = _seasons.FindUnsettled(player.Id) ?? _seasons.Current(_now);
        _ladder.Enter(season, player.Id);
        Standing standing = _ladder.StandingOf(season, player.Id, _now);
        return Replies.Success(
            new
            {
                pvp_id = season.Id,
                rank = standing.Rank,
                score = standing.Score,
                start_in = Replies.Plain(0),
                end_in = Replies.Plain(Math.Clamp(season.Ends - _now, 0, int.MaxValue)),
                milestone_rewards = new[] { new { milestone = RankTiers.ProgressTarget, reward = new { gem = 0 } } },
                rewards = RankTiers.All.Select(t => new { milestone = t.LastRank, reward = new { gem = t.Gems } }),
            },
            Replies.Plain(LocalDevice.BuildNumber));
    }

    /// <summary>The third value is 0 to ask for the reward, and more to say that it has arrived.</summary>
    public object ClaimReward(Request request)
    {
        Account player = Sender(request);
        bool hasReward = request.Number(2) > 0;

        // A game forgets the season's id on receiving its reward, and may never have saved it.
        bool namesSeason = request.Number(1) > 0;
        Season season = (namesSeason ? NamedSeason(request) : _seasons.FindUnsettled(player.Id))
            ?? throw new RefusedException("No reward is due.");
        ClaimState state = _seasons.ClaimOf(season, player.Id) ?? throw new RefusedException("No reward is due.");
        if (!season.HasEnded(_now))
        {
            return Replies.Success(new { claimed = (int)ClaimState.Open });
        }

        state = state == ClaimState.Open || (state == ClaimState.HandedOver && namesSeason && !hasReward)
            ? ClaimState.HandedOver
            : ClaimState.Confirmed;
        _seasons.SetClaim(season, player.Id, state);
        int rank = _ladder.StandingOf(season, player.Id, _now).Rank;
        int gems = state == ClaimState.HandedOver ? RankTiers.GemsFor(rank) : 0;
        return Replies.Success(new { claimed = (int)state, rank, reward = new { gem = gems } });
    }

    public object GetTopRank(Request request) => ListRanks(request, TopRankSize);

    public object GetLeaderboard(Request request) => ListRanks(request, LeaderboardSize);

    private object ListRanks(Request request, int size)
    {
        Account player = Sender(request);
        Season season = NamedSeason(request);
        Standing[] rows = [.. _ladder.Top(season, size, _now), _ladder.StandingOf(season, player.Id, _now)];
        return Replies.Success(new
        {
            leaderboard = rows.Select(row => new
            {
                account_id = row.AccountId,
                rank = Replies.Plain(row.Rank),
                user_name = row.Name,
                score = row.Score,
            }),
        });
    }

    /// <summary>Makes a player as a game's requests would, entered in the running season with some points.</summary>
    public int Enlist(string socialId, string name, string army, int levelToPlay, int points)
    {
        int id = _accounts.Register(socialId, name);
        _accounts.SetArmy(id, _armies.Check(army, levelToPlay));
        Season season = _seasons.Current(_now);
        _ladder.Enter(season, id);
        _ladder.AddPoints(season, id, points);
        return id;
    }

    /// <summary>The standing of any account in the running season, as a reply would give it.</summary>
    public Standing StandingOf(int accountId) => _ladder.StandingOf(_seasons.Current(_now), accountId, _now);
}
