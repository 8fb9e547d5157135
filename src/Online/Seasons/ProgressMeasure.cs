namespace Ovanti.Online;

/// <summary>What a season's milestones are compared with: the progress, or its percentage of the target.</summary>
public enum ProgressMeasure
{
    Value,
    Percentage,
}
