/*
 * Plays one player through a won season into the next while at most one reward claim message is
 * lost, and checks that the gems are paid once. The local Answer stands between the player and the
 * arena's server and decides which claim fails. The status callback does the paying, counts it and
 * marks the reward as claimed.
 */
namespace Ovanti.Server.Tests;

public sealed class SeasonEndTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void TheRewardArrivesExactlyOnceWhicheverMessageIsLost(int lostRound, bool serverHeardIt)
    {
        using var arena = new Arena();
        int round = 0;
        using var player = new Player("Ann", CoreSetup.Serving(Answer), arena.Time);
        player.EnterArena();
        player.Win();
        int gems = 0;
        int payments = 0;
        player.Arena.OnRewardStatusUpdate = () =>
        {
            if (player.Arena.HasRewardToClaim)
            {
                gems += player.Arena.LastSeasonReward.GetTotalRewardOfType(RewardType.Gem);
                payments++;
                player.Arena.IsRewardClaimed = true;
            }
        };

        arena.Time.Advance(TimeSpan.FromDays(7));
        player.Run(3);
        player.EnterArena();
        player.Await(() => player.Arena.BattleEventData.EventId == 2);

        Assert.Equal(1, payments);
        // Tiers count from 1 and the array from 0, so tier 1 is paid by Rewards[0].
        Assert.Equal(
            player.Arena.BattleEventData.Data!.Rewards[player.Arena.LastSeasonRewardTier - 1].Reward.GemValue, gems);
        Assert.Equal((0, 0, true), (player.Arena.UserScore, player.Arena.WinCount, player.Arena.CanFight));

        HttpReply Answer(string path, string form)
        {
            // The path is tested first, so round counts claim requests only, and a lostRound of 0
            // loses none. A lost request that the server heard is still handled before the player
            // is told Unavailable.
            bool lost = path == QConfig.ApiPvpClaimReward && ++round == lostRound;
            HttpReply reply = lost && !serverHeardIt ? default : arena.Server.Handle(path, form);
            return lost ? HttpReply.Unavailable : reply;
        }
    }
}
