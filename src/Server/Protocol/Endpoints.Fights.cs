/*
 * Gives a player an opponent with stakes, settles the reported outcome, and lists recent fights.
 * FindOpponent comes first: PostScore looks up the stakes by season, player and opponent, and
 * without them accepts only a repeat that it remembers. Both pass through Contender, which
 * requires a running season that the player is in, while GetLog accepts any season that exists.
 * All of them read _now, which Serve or InSavepoint must have set for the request.
 */
namespace Ovanti.Server;

internal sealed partial class Endpoints
{
    /// <summary>The third value is the opponent to go on with, or 0 for a new one.</summary>
    public object FindOpponent(Request request)
    {
        request.Expect(4);
        (Account player, Season season) = Contender(request);
        int formerId = request.Number(2);
        // If stakes are still held against the named opponent, that opponent and those stakes are
        // given again. Otherwise the id is dropped without a refusal and Match picks someone.
        Stakes? held = _fights.FindStakes(season, player.Id, formerId);
        Account opponent = held is null ? _accounts.Match(player) : _accounts.Get(formerId);
        Stakes stakes = held ?? _fights.Offer(season, player, opponent, _now);
        Standing standing = _ladder.StandingOf(season, opponent.Id, _now);
        return Replies.Success(
            new
            {
                victory_point = new
                {
                    atk_win = stakes.AttackerWins,
                    atk_lost = stakes.AttackerLoses,
                    def_win = stakes.DefenderWins,
                    def_lost = stakes.DefenderLoses,
                },
                opponent = new
                {
                    id = opponent.Id,
                    name = opponent.Name,
                    score = standing.Score,
                    rank = standing.Rank,
                    data = opponent.Army.Text,
                },
            },
            LocalDevice.BuildNumber);
    }

    /// <summary>Then come the opponent, the outcome, and two counts of points that are not believed.</summary>
    /// <remarks>A score that comes again, its reply lost, gets the same reply and counts once.</remarks>
    public object PostScore(Request request)
    {
        request.Expect(6);
        (Account player, Season season) = Contender(request);
        int defender = request.Number(2);
        var outcome = (Outcome)request.Number(3);
        // The cast lets any whole number through, so an undefined outcome has to be stopped here,
        // before it is settled or recalled.
        if (!Enum.IsDefined(outcome))
        {
            throw new RefusedException("There is no such outcome.");
        }

        // Having no stakes means a repeat or a fight never offered. Recall tells them apart, and
        // its null becomes a refusal.
        if (_fights.FindStakes(season, player.Id, defender) is not { } stakes)
        {
            (int rank, int total) = _fights.Recall(season, player.Id, defender, outcome)
                ?? throw new RefusedException("That fight was not offered, or has been scored.");
            return Replies.Success(new { rank, total_score = total });
        }

        _fights.Settle(season, player.Id, defender, stakes, outcome, _now);
        // Read after Settle, so that the reply shows the new score; Remember then keeps this same
        // standing for a repeat.
        Standing standing = _ladder.StandingOf(season, player.Id, _now);
        _fights.Remember(season, player.Id, defender, outcome, standing);
        return Replies.Success(new { rank = standing.Rank, total_score = standing.Score });
    }

    public object GetLog(Request request)
    {
        Account player = Sender(request);
        Season season = NamedSeason(request);
        var logs = _fights.Latest(season, player.Id).ConvertAll(fight =>
        {
            // The player may be on either side: for player 7, a fight of 3 against 7 gives
            // opponent 3.
            int opponentId = fight.Attacker == player.Id ? fight.Defender : fight.Attacker;
            // Name and rank are as of this request, whereas the points below come from the fight's
            // own record.
            Standing opponent = _ladder.StandingOf(season, opponentId, _now);
            return new
            {
                attacker_id = fight.Attacker,
                defender_id = fight.Defender,
                opponent_name = opponent.Name,
                opponent_rank = opponent.Rank,
                time = fight.Time,
                attacker_score = fight.AttackerPoints,
                defender_score = fight.DefenderPoints,
            };
        });
        return Replies.Success(new { logs });
    }

    /// <summary>The sender of a request that only makes sense from within a running season.</summary>
    private (Account Player, Season Season) Contender(Request request)
    {
        Account player = Sender(request);
        Season season = NamedSeason(request);
        // Refusing here keeps both callers from offering or settling anything once the season has
        // ended.
        return season.HasEnded(_now) || _seasons.ClaimOf(season, player.Id) is null
            ? throw new RefusedException("The season is over, or the account is not in it.")
            : (player, season);
    }
}
