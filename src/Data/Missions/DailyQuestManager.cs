/*
 * Keeps the day's missions as a saved list of ids and rebuilds from it the missions and their
 * rewards, which share one index with the claim marks. CreateQuest draws a new set through
 * QuestDraw, while Load restores the saved one; both clear first and then go through FillQuests.
 * Progress reports pass on to QuestManager, and claims are marked here, with the milestones
 * looking at both finished and claimed missions.
 */
namespace Ovanti.Data;

/// <summary>The day's missions and their rewards.</summary>
public sealed partial class DailyQuestManager : DataGroup
{
    private const int GemsPerQuest = 10;

    private readonly IReadOnlyList<QuestData> _questList;
    private readonly ListIntegerData _currentQuestIds;
    private readonly IntegerData _currentQuestConfigId;
    private readonly IntegerData _refreshedCampaign;
    private readonly ListIntegerData _questRewardClaimStatus;
    /// <summary>
    /// Not part of the saved data: FillQuests rebuilds it, adding one entry per mission so that
    /// both share an index.
    /// </summary>
    private readonly List<IReadOnlyList<GameReward>> _questRewards = [];

    public DailyQuestManager(int id, IReadOnlyList<QuestData> questList)
        : base(id)
    {
        _questList = questList;
        _currentQuestIds = AddData(new ListIntegerData(0, -1));
        _currentQuestConfigId = AddData(new IntegerData(1, -1));
        _refreshedCampaign = AddData(new IntegerData(2));
        _milestoneIndex = AddData(new IntegerData(3));
        QuestManager = AddData(new QuestManager(4));
        _questRewardClaimStatus = AddData(new ListIntegerData(5));
    }

    public QuestManager QuestManager { get; }

    public int RefreshCampaign => _refreshedCampaign.Value;

    public int TotalQuestClaimed => Indexes.Count(IsQuestRewardClaimed);

    public (int Claimed, int Total) QuestStatus => (TotalQuestClaimed, QuestManager.TotalQuest);

    public string QuestFinishedStatus => $"{TotalQuestClaimed}/{QuestManager.TotalQuest}";

    /// <summary>
    /// The floor of 1 keeps an empty day at 0 instead of dividing zero by zero.
    /// </summary>
    public float QuestFinishedProgress => (float)TotalQuestClaimed / Math.Max(1, QuestManager.TotalQuest);

    private IEnumerable<int> Indexes => Enumerable.Range(0, QuestManager.TotalQuest);

    public override void Load()
    {
        ClearQuests();
        base.Load();
        // The missions can be built only from the ids just loaded, and must exist before
        // QuestManager loads their progress.
        FillQuests();
        QuestManager.Load();
    }

    /// <summary>Replaces the missions with a new day's.</summary>
    public void CreateQuest()
    {
        ClearQuests();
        foreach (QuestData record in QuestDraw.Draw(QuestConfigData.Daily, _questList, GameData.Instance.LevelToPlay))
        {
            _currentQuestIds.AddValue(record.Id);
        }

        _currentQuestConfigId.Value = QuestConfigData.Daily.Id;
        _refreshedCampaign.Value = 0;
        FillQuests();
    }

    public bool ContainsQuest(int questId) => QuestManager.ContainsQuest(questId);

    public int Increase(int questTypeId, int quantity, int targetId, List<Quest> finished) =>
        QuestManager.Increase(questTypeId, quantity, targetId, finished);

    public IReadOnlyList<GameReward> GetQuestReward(int index) => _questRewards[index];

    public bool IsQuestRewardClaimed(int index) => _questRewardClaimStatus.GetValueAt(index) > 0;

    /// <summary>Claims a mission's rewards and returns them for the caller to grant; null the second time.</summary>
    public IReadOnlyList<GameReward>? ClaimSingleQuestReward(int index)
    {
        if (IsQuestRewardClaimed(index))
        {
            return null;
        }

        // The mark also raises TotalQuestClaimed, which milestones compare along with the finished
        // count: with 2 finished and 1 claimed, only the milestone that takes 1 is reached.
        _questRewardClaimStatus.SetValueAt(index, 1);
        return GetQuestReward(index);
    }

    private void ClearQuests()
    {
        _currentQuestIds.ClearValue();
        QuestManager.Clear();
        _questRewards.Clear();
        _milestoneIndex.Value = 0;
        _questRewardClaimStatus.ClearValue();
    }

    private void FillQuests()
    {
        foreach (int id in _currentQuestIds.Values)
        {
            // An id without a record is skipped and leaves no gap: ids 5, 9 and 7 with no record
            // for 9 become missions 0 and 1.
            if (_questList.FirstOrDefault(record => record.Id == id) is { } record)
            {
                QuestManager.AddQuest(new Quest(QuestManager.TotalQuest, record, [record.RequestQuantity[0]]));
                _questRewards.Add(
                    [GameReward.CreateGem(GemsPerQuest), GameReward.CreateGoldLevel(LogicGeneral.OneLevelReward)]);
            }
        }
    }
}
