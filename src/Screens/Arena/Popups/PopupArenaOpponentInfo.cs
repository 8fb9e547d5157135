/*
 * Drives the popup from showing to fight. OnShow listens for the arena's reply, then joins a
 * running search, starts one, or shows the opponent already found. A click on Fight checks the
 * opponent and the season, takes payment, and hands the opponent's army to the game through
 * GameData and an event. Closing in any other way leads back to the arena's first tab.
 */
namespace Ovanti.Screens;

/// <summary>Shows the opponent that the server found, looks for another, and starts the fight.</summary>
public sealed partial class PopupArenaOpponentInfo : BasePopup
{
    private const int MostCards = 4;

    /// <summary>
    /// Tells OnHide that the popup closes for a fight, so it must not open the arena.
    /// </summary>
    private bool _isLeavingToFight;

    private static GameData Data => GameData.Instance;

    private static PvpBattleGroup Arena => Data.PvpBattleGroup;

    private static bool HasPass => Arena.EventQuestsGroup.IsBattlePassPurchased;

    private static int ExtraFightsLeft => PvpBattleGroup.MaxExtraFightsADay - Arena.TodayExtraPlayCount;

    /// <summary>
    /// Holders of the pass see tickets and extra fights as one sum; others see their tickets first,
    /// and the extra fights once those are spent.
    /// </summary>
    private static string FightCountText =>
        HasPass ? $"今天的挑战依然存在： {Arena.TotalTickets + ExtraFightsLeft} / 30"
        : Arena.TotalTickets > 0 ? $"今天的挑战依然存在:{Arena.TicketStatus}"
        : $"额外挑战: {ExtraFightsLeft}/10";

    /// <summary>The strongest few groups of an army, with no kind twice while another is left to show.</summary>
    public static IEnumerable<UnitGroupData> PickCards(LevelData army)
    {
        // A copy, so that taking groups out leaves the army untouched. The sort is stable: groups
        // of equal power keep the army's order.
        List<UnitGroupData> left = [.. army.Data.OrderByDescending(PowerOf)];
        HashSet<int> kindsShown = [];
        for (int card = 0; card < MostCards && left.Count > 0; card++)
        {
            // With kinds and powers A90, A80, B70 and C60, the cards are A90, B70, C60 and then
            // A80, as no new kind is left.
            UnitGroupData group = left.Find(group => !kindsShown.Contains(group.UnitId)) ?? left[0];
            left.Remove(group);
            kindsShown.Add(group.UnitId);
            yield return group;
        }
    }

    protected override void OnShow()
    {
        _isLeavingToFight = false;
        _videoIcon.Visible = !HasPass;
        _todayFightCount.Text = FightCountText;
        // Set before a search can start, so that its reply finds a listener.
        Arena.OnFindOpponentResult = _ => OnOpponentFetched();
        if (Arena.IsSearchingForOpponent)
        {
            // A request is already on its way, so the count restarts without a second one.
            ShowSearch();
        }
        else if (Arena.CurrentBattleInfo is null)
        {
            Search(useAd: false);
        }
        else
        {
            RefreshUnitView();
        }

        QAnalyticsManager.OnRefreshShow();
        ShowPrice();
    }

    protected override void OnHide()
    {
        Arena.OnFindOpponentResult = null;
        StopAllRoutines();
        if (!_isLeavingToFight)
        {
            ArenaView.GoTo(ArenaView.ArenaTabArena);
        }
    }

    /// <summary>
    /// A unit without a card counts as common. Rounding lets nearly equal groups tie, which leaves
    /// their order to the army's.
    /// </summary>
    private static float PowerOf(UnitGroupData group) => MathF.Round(
        100 * LogicGeneral.CalcUnitPower(LogicGeneral.GetCard(group.UnitId)?.Rarity ?? IDs.RarityCommon, group.Level));

    /// <summary>
    /// Spends a ticket first, then lets the pass play free, and takes gold last. Extra fights are
    /// counted when gold was paid. False means that the fight must not start.
    /// </summary>
    private static bool PayForFight()
    {
        if (Arena.TotalTickets > 0)
        {
            return Arena.UseTicket();
        }

        if (HasPass)
        {
            return true;
        }

        bool isPaid = Data.Purchase(Arena.PlayGoldCost, 0);
        Arena.TodayExtraPlayCount += isPaid ? 1 : 0;
        return isPaid;
    }

    private void ShowPrice()
    {
        // Has to agree with PayForFight on what is free, or the button would promise another price
        // than the one taken.
        bool isFree = Arena.TotalTickets > 0 || HasPass;
        _btnFight.Caption = isFree ? "战斗" : GameUtils.FormatDollarNumber(Arena.PlayGoldCost);
        _btnFight.Icon = isFree ? "icon_fight" : Currency.Gold.Icon();
        _btnFight.Interactable = isFree || Data.CanPurchase(Arena.PlayGoldCost, 0);
    }

    private void RefreshUnitView()
    {
        _todayFightCount.Text = FightCountText;
        // With no opponent the stage stays as it is; the fight count above is refreshed either
        // way.
        if (Arena.CurrentBattleInfo is not { } opponent)
        {
            return;
        }

        ShowOnly(_unitViewerHub);
        _opponentName.Text = PvpPlayerInfo.NameOf(opponent.OpponentName, opponent.Id);
        _opponentScore.Text = $"{opponent.Score}";
        // Returns the last opponent's cards first, as the new army may need fewer.
        _poolUnitCards.FreeAll();
        foreach (UnitGroupData group in PickCards(opponent.LevelData))
        {
            _poolUnitCards.Obtain().SetData(group.UnitId, group.Level, isRed: true);
        }
    }

    private void OnClickFight()
    {
        if (Arena.CurrentBattleInfo is not { } opponent)
        {
            return;
        }

        // Checked before PayForFight, so nothing is spent on a season that is over.
        if (Arena.RemainSeconds <= 0)
        {
            // No score would count any more; the arena screen fetches the reward and the next season.
            Hide();
        }
        else if (PayForFight())
        {
            StartGame(opponent);
        }
    }

    private void StartGame(BattleInfo opponent)
    {
        // Must be set before Hide, which leads to OnHide reading it.
        _isLeavingToFight = true;
        Hide();
        AdManager.JustStartGame();
        Arena.StartPlayBattle();
        Data.DisableAutoPopup = true;
        // Handed over before the event is raised, so that its listeners find the army in place.
        Data.PvpLevel = opponent.LevelData;
        Events.Instance.Raise(new EventStartPvpGame());
    }
}
