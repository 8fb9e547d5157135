namespace Ovanti.Battle.Tests.Record;

/// <summary>One of the seeded battles whose every step the record keeps.</summary>
/// <param name="IsCampaign">
/// A level of the campaign, fought by its own army mirrored on the board, where otherwise every kind fights.
/// </param>
public sealed record RecordedBattle(int Seed, bool IsCampaign)
{
    private const int Seeds = 8;
    private const int LevelsApart = 25;

    public static TheoryData<RecordedBattle> All =>
        [.. Enumerable.Range(1, Seeds).SelectMany(seed => new[] { new RecordedBattle(seed, true), new(seed, false) })];

    /// <summary>Spread over the authored levels, so that the enemy is sometimes raised and sometimes not.</summary>
    public int Level => IsCampaign ? Seed * LevelsApart : Skirmish.EvenLevel;

    /// <summary>Names its file.</summary>
    public string Name => IsCampaign ? $"campaign-{Seed}" : $"every-kind-{Seed}";

    /// <summary>A field with both armies on their boards, the flyers still to rise.</summary>
    public Skirmish Deploy()
    {
        var field = new Skirmish(Seed, Level);
        if (IsCampaign)
        {
            field.Deploy(GameData.Instance.CurrentLevelData?.Data ?? [], red: null);
        }
        else
        {
            (UnitGroupData[] blue, UnitGroupData[] red) = Skirmish.EveryKind(Seed);
            field.Deploy(blue, red);
        }

        return field;
    }

    public override string ToString() => Name;
}
