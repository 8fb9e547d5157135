/*
 * Copies the arena's state into the tab's widgets. RefreshEventInfo redraws the whole tab, and the
 * cooldown is also refreshed by a ticker. When the season's time has run out, that refresh asks
 * the arena for the event again.
 */
namespace Ovanti.Screens;

// What the tab reads from the arena's client.
public sealed partial class ArenaTabInfo
{
    private void RefreshEventInfo(bool isFresh)
    {
        UpdateRankScore();
        // Data that is not fresh may lack a ranking still to come, so an empty one then reads as
        // loading and not as a season without players.
        ShowTopRank(Arena.TopRank, viewOnly: !isFresh);
        RefreshCoolDown();
        _questNotification.Visible = Arena.EventQuestsGroup.HasQuestRewardToClaim;
        // A season that has not started keeps the button locked; the animation also needs a fight
        // left.
        _btnFight.Interactable = Arena.HasEvent && Arena.StartInSeconds <= 0;
        if (_btnFight.Interactable && HasFightLeft)
        {
            _btnFightView.OnActiveLoop();
        }
        else
        {
            _btnFightView.SetNormal();
        }
    }

    private void UpdateRankScore()
    {
        _seasonName.Text = Arena.HasEvent ? $"SEASON {Arena.BattleEventData.EventId}" : $"SEASON {Unknown}";
        _trophies.Text = Arena.HasEvent ? $"{Arena.UserScore}" : Unknown;
        // Ranks start at 1, so zero or less means that the player has none yet.
        _rank.Text = Arena.UserRank > 0 ? $"#{Arena.UserRank}" : Unknown;
        _tierEmblem.Sprite = ArenaTier.Of(Arena).Emblem;
        _questProgress.Show(Arena.EventQuestsGroup, finishedText: "DONE");
    }

    private void ShowTopRank(GameBattleEventLeaderBoardResult? topRank, bool viewOnly)
    {
        Arena.TopRank = topRank;
        // Covers a missing result, a missing list and an empty one alike.
        if (topRank?.Leaderboard is not { Count: > 0 } entries)
        {
            ShowInfoBoard(viewOnly || Arena.IsFetchingTopRank ? Loading : "NO ONE ENTER");
            return;
        }

        _topRankInfoBoard.Visible = false;
        _playerRankingInfo.FreeAll();
        foreach ((int index, GameBattleEventLeaderboardInfo entry) in entries.Index())
        {
            _playerRankingInfo.Obtain().SetData(entry, index, isLast: index == entries.Count - 1);
        }
    }

    private void ShowInfoBoard(string message)
    {
        // Rows are returned first, because the board shares the panel with the list.
        _playerRankingInfo.FreeAll();
        _topRankInfoBoard.Visible = true;
        _topRankInfoMessage.Text = message;
    }

    private void RefreshCoolDown()
    {
        (string heading, long seconds) = !Arena.HasEvent ? ("ENDS IN", 0)
            : Arena.StartInSeconds > 0 ? ("STARTS IN", Arena.StartInSeconds)
            : ("ENDS IN", Arena.RemainSeconds);
        _seasonCooldown.Text = $"{heading}: {GameUtils.CountdownText(seconds)}";
        // A season yet to start has seconds above zero, so this is reached when a running one
        // ends.
        if (Arena.HasEvent && seconds <= 0)
        {
            Arena.ExecuteGetEvent(force: true);
        }
    }
}
