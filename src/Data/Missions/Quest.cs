namespace Ovanti.Data;

/// <summary>The player's progress with one mission, through one target after another.</summary>
public sealed class Quest : DataGroup
{
    private readonly IntegerData _currentQuantityAchieved;
    private readonly IntegerData _currentTargetIndex;
    private readonly IReadOnlyList<int> _targets;

    public Quest(int id, QuestData data, IReadOnlyList<int> targets)
        : base(id)
    {
        Data = data;
        _targets = targets;
        _currentQuantityAchieved = AddData(new IntegerData(0));
        _currentTargetIndex = AddData(new IntegerData(1));
    }

    public QuestData Data { get; }

    /// <summary>Whether reaching a target moves on to the next by itself.</summary>
    public bool AutoClaim { get; init; } = true;

    public QuestCheckType CheckType { get; init; }

    /// <summary>Whether ids above the mission's target id count too.</summary>
    public bool TargetOrUp { get; init; }

    public int Achieved => _currentQuantityAchieved.Value;

    /// <summary>How many targets are done.</summary>
    public int CurrentTargetIndex => _currentTargetIndex.Value;

    public int CurrentTarget => _targets[Math.Min(CurrentTargetIndex, _targets.Count - 1)];

    public bool IsFinished => CurrentTargetIndex >= _targets.Count;

    public bool IsClaimable => !IsFinished && Achieved >= CurrentTarget;

    public float Progress => Math.Min(1, (float)Achieved / CurrentTarget);

    public string SimpleStatus =>
        $"{GameUtils.FormatDollarNumber(Achieved)}/{GameUtils.FormatDollarNumber(CurrentTarget)}";

    public string Description => Utils.FormatString(Data.Des, CurrentTarget, "");

    public int RewardPoint => Data.Point;

    public void Claim() => _currentTargetIndex.AddValue(1);

    /// <summary>Counts a report, if it concerns this mission, and says whether it crossed the target.</summary>
    public bool Increase(int questTypeId, int quantity, int targetId)
    {
        if (questTypeId != Data.QuestId || !Accepts(targetId))
        {
            return false;
        }

        bool wasShort = Achieved < CurrentTarget;
        PushProgressTo(CheckType == QuestCheckType.Step ? Achieved + quantity : quantity);
        bool crossed = wasShort && IsClaimable;
        if (AutoClaim && IsClaimable)
        {
            Claim();
        }

        return crossed;
    }

    /// <summary>Raises the progress to an amount; it never lowers it.</summary>
    public void PushProgressTo(int achieved) => _currentQuantityAchieved.Value = Math.Max(Achieved, achieved);

    public void ClearProgress() => ResetData();

    private bool Accepts(int targetId) =>
        Data.TargetId == QuestData.AnyTarget || targetId == Data.TargetId || (TargetOrUp && targetId > Data.TargetId);
}
