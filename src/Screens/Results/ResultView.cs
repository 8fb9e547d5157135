namespace Ovanti.Screens;

/// <summary>What the victory and the defeat share: a header, a row of prizes, and the ways out.</summary>
public abstract class ResultView : BaseView
{
    private const float PrizeDelay = 0.5f;

    private protected ResultHeader Header { get; private set; } = null!;

    private protected Label LevelView { get; private set; } = null!;

    private protected Stack Prizes { get; private set; } = null!;

    private protected Stack Buttons { get; private set; } = null!;

    private protected static GameData Data => GameData.Instance;

    /// <summary>The points of the arena fight just fought.</summary>
    private protected static GameBattleEventVPInfo Stakes => Data.PvpBattleGroup.CurrentBattleInfo?.Data ?? new();

    public override void OnBack() => OnClickQuit();

    protected override void OnShow()
    {
        Header.Appear();
        foreach (Widget prize in Prizes.Children)
        {
            prize.Visible = false;
        }

        if (Data.CurrentGameMode == GameMode.Normal)
        {
            ShowNormalGameResult();
        }
        else if (Data.CurrentGameMode == GameMode.Pvp)
        {
            ShowPvpGameResult();
        }
    }

    private protected static void OnClickQuit() => GameUI.Send(OvanGameEvents.EventQuitGame);

    private protected static void OnClickRetry() => GameUI.Send(OvanGameEvents.EventRetryGame);

    /// <summary>Pays and reports a campaign battle.</summary>
    private protected abstract void ShowNormalGameResult();

    /// <summary>Pays and reports an arena fight.</summary>
    private protected abstract void ShowPvpGameResult();

    private protected void BuildFrame(ResultLook look)
    {
        Header = Add<ResultHeader>().At(0, 310).Wearing(look);
        LevelView = this.AddLabel("", 54).At(0, 30).Springing(delay: 0.35f);
        Prizes = this.AddRow(spacing: 36).At(0, -144);
        Buttons = this.AddRow(spacing: 40).At(0, -424);
    }

    /// <summary>Adds a prize, which springs in a moment after the one before it.</summary>
    private protected ResultPrize AddPrize(string name, Tone tone, Sprite? picture)
    {
        float delay = PrizeDelay + (0.12f * Prizes.SceneObject.Children.Count);
        return Prizes.AddHidden<ResultPrize>(name).Wearing(tone, picture).Springing(delay);
    }
}
