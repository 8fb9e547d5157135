namespace Ovanti.Screens;

/// <summary>Pays the consolation for a lost battle, or posts a lost arena fight.</summary>
public sealed partial class GameDefeatView : ResultView
{
    protected override void OnShow()
    {
        ManagerAudio.Sound(SoundData.Key.BattleDefeat);
        base.OnShow();
        _btnRetry.Visible = !GamePlayView.IsArenaFight;
        _btnQuit.Tone = _btnRetry.Visible ? Tone.Blue : Tone.Gold;

        // Until the first battle is won, there is nothing on the board to merge and no camp to recruit in.
        _advice.Visible = !GamePlayView.IsFirstBattle;
    }

    private protected override void ShowNormalGameResult()
    {
        int level = Data.LevelToPlay;
        LevelView.Text = $"关卡{level} 失败!";
        var gold = GameReward.CreateGold(LogicGeneral.CalcLevelRewardForDefeat(level));
        _goldPrize.Show(gold);
        gold.Acquire();
        Data.OnFailed();
        QAnalyticsManager.OnLevelFailed(level);
    }

    private protected override void ShowPvpGameResult()
    {
        LevelView.Text = "失败了";
        _trophyPrize.Show($"-{Stakes.AtkLostValue}");
        Data.PvpBattleGroup.EndPlayBattle(GameState.Defeat);
    }
}
