namespace Ovanti.Data;

/// <summary>A set of missions, each with its place in the set as its id.</summary>
public sealed class QuestManager(int id) : DataGroup(id)
{
    public IReadOnlyList<Quest> Quests => GetChildren<Quest>();

    public int TotalQuest => Size;

    public int TotalFinished => Quests.Count(quest => quest.IsFinished);

    public string FinishedStatus => $"{TotalFinished}/{TotalQuest}";

    /// <summary>The targets done, over all the missions.</summary>
    public int TotalClaimProgress => Quests.Sum(quest => quest.CurrentTargetIndex);

    public int TotalClaimable => Quests.Count(quest => quest.IsClaimable);

    public Quest? NearestQuestClaimable => Quests.FirstOrDefault(quest => quest.IsClaimable);

    public Quest AddQuest(Quest quest) => AddData(quest);

    /// <summary>The first mission that counts a kind of progress.</summary>
    public Quest? GetQuestById(int questId) => Quests.FirstOrDefault(quest => quest.Data.QuestId == questId);

    public bool ContainsQuest(int questId) => GetQuestById(questId) is not null;

    public bool IsQuestFinished(int index) => GetDataByIndex<Quest>(index) is { IsFinished: true };

    /// <summary>Reports to every mission, lists those that crossed their target and returns how many did.</summary>
    public int Increase(int questTypeId, int quantity, int targetId, List<Quest> finished)
    {
        int before = finished.Count;
        finished.AddRange(Quests.Where(quest => quest.Increase(questTypeId, quantity, targetId)));
        return finished.Count - before;
    }
}
