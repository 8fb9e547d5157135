/*
 * Settles a won battle and opens the offer of extra gold. The campaign result pays level gold and
 * any milestone prize, then records the win; the arena result pays gold and posts the trophies.
 * Either one sets _baseGoldValue, which the triple offer multiplies.
 */
namespace Ovanti.Screens;

/// <summary>Celebrates a won battle, pays for it, and advances the campaign or posts the arena score.</summary>
public sealed partial class GameVictoryView : ResultView
{
    private const int MilestoneGems = 50;
    private const int WoodenChest = 0;
    private const int GoldenChest = 1;

    private int _baseGoldValue;

    protected override void OnShow()
    {
        ManagerAudio.Sound(SoundData.Key.BattleVictory);
        // Cleared first because the arena result does not touch the flag, and one left from an
        // earlier milestone would stay visible.
        _x2Flag.Visible = false;
        base.OnShow();
        _btnRetry.Visible = GameData.PlayingFromEditor;
        // Has to follow the result methods, since the amount on offer is computed from the gold
        // they set.
        OfferTriple();
        Celebrate();
    }

    private protected override void ShowNormalGameResult()
    {
        // Read before Data.OnWin, so the text, rewards and analytics all refer to the level just
        // fought.
        int level = Data.LevelToPlay;
        QAnalyticsManager.OnWinX3Show();
        QAnalyticsManager.OnLevelCompleted(level);
        LevelView.Text = $"关卡{level} 完成 !";

        MilestoneReward milestone = LogicGeneral.CalcMilestoneReward(level);
        _x2Flag.Visible = milestone == MilestoneReward.Gold;
        // A gold milestone doubles the base itself: 200 becomes 400, and the offer on top then
        // grows from 600 to 1200.
        _baseGoldValue = LogicGeneral.CalcLevelReward(level) * (_x2Flag.Visible ? 2 : 1);
        Pay(GameReward.CreateGold(_baseGoldValue), _goldPrize);
        PayMilestone(milestone);

        Data.OnWin();
        Data.UserData.SendAccountInfo();
    }

    private protected override void ShowPvpGameResult()
    {
        LevelView.Text = "YOU GOT:";
        _baseGoldValue = LogicGeneral.CalcLevelReward(Data.LevelToPlay + 1);
        _goldPrize.Show(GameReward.CreateGold(_baseGoldValue));
        Data.Info.CurrentGold += _baseGoldValue;

        Data.JustGetMedal = Stakes.AtkWinValue;
        _trophyPrize.Show($"+{Data.JustGetMedal}");

        // The win stands in the game whatever the server makes of it; its trophies stand only if the server counts it.
        Data.PvpBattleGroup.OnScoreRefused = static refusal =>
            GameUI.ShowPopupInfo("TROPHIES NOT COUNTED", $"THE ARENA SERVER SAID:\n{refusal}");
        // Called after the refusal handler is assigned, so that a refused score finds it in place.
        Data.PvpBattleGroup.EndPlayBattle(GameState.Victory);
    }

    private static void Pay(GameReward reward, ResultPrize prize)
    {
        prize.Show(reward);
        reward.Acquire();
    }

    private void PayMilestone(MilestoneReward milestone)
    {
        // Gold is absent here because it was already paid as part of the doubled base; a milestone
        // without a case pays nothing more.
        switch (milestone)
        {
            case MilestoneReward.Gem:
                Pay(GameReward.CreateGem(MilestoneGems), _gemPrize);
                Data.JustGetGemReward = MilestoneGems;
                break;
            case MilestoneReward.WoodenChest:
                SetChestAside(WoodenChest, "i_chest_1");
                break;
            case MilestoneReward.GoldenChest:
                SetChestAside(GoldenChest, "i_chest_2");
                break;
        }
    }

    /// <summary>The home screen opens it.</summary>
    private void SetChestAside(int kind, Sprite picture)
    {
        // Only adds to the count of waiting chests; the kind is the index into that list, 0 for
        // wooden and 1 for golden.
        Data.Chest.MilestoneChests[kind]++;
        _chestPrize.Show("x1", picture);
    }
}
