/*
 * Draws in up to two passes from the missions in use in the config's group. ServeQuotas goes round
 * the difficulties among those the player's level allows, and a difficulty that runs out hands its
 * quota to the others. If the day is still short, TopUp works towards each difficulty's configured
 * amount, setting aside level and type. Pick makes each random choice and adds it to the shared
 * list, which may stay short when the records run out.
 */
namespace Ovanti.Data;

/// <summary>Draws a day's missions: a quota of each difficulty, and if possible no two of one type.</summary>
internal sealed class QuestDraw
{
    /// <summary>
    /// Unlike 0, which marks a served difficulty that can still inherit, this marks one that has
    /// run out for good, so the rounds come to an end.
    /// </summary>
    private const int HandedOn = -1;

    private readonly QuestConfigData _config;
    private readonly int[] _quotas;
    private readonly List<QuestData> _picked = [];

    private QuestDraw(QuestConfigData config)
    {
        _config = config;
        _quotas = [.. config.TypeAmount];
    }

    private bool IsShort => _picked.Count < _config.NumberOfQuest;

    public static List<QuestData> Draw(QuestConfigData config, IEnumerable<QuestData> records, int levelToPlay)
    {
        List<QuestData> inUse = [.. records.Where(record => record.Visible > 0 && record.Group == config.Group)];
        var draw = new QuestDraw(config);
        draw.ServeQuotas(inUse.FindAll(record => record.Requirement <= levelToPlay));
        if (draw.IsShort)
        {
            draw.TopUp(inUse);
        }

        return draw._picked;
    }

    private void ServeQuotas(List<QuestData> eligible)
    {
        while (IsShort && Array.Exists(_quotas, quota => quota > 0))
        {
            for (int difficulty = 0; difficulty < _quotas.Length; difficulty++)
            {
                if (_quotas[difficulty] > 0)
                {
                    Serve(difficulty, eligible);
                }
            }
        }
    }

    private void Serve(int difficulty, List<QuestData> eligible)
    {
        if (Pick(eligible, difficulty) is { } quest)
        {
            eligible.RemoveAll(record => record.QuestType == quest.QuestType);
            _quotas[difficulty]--;
        }
        else
        {
            HandOn(difficulty);
        }
    }

    // Every round gives one to each of the others, even past what is owed, so a day may get an extra mission.
    private void HandOn(int difficulty)
    {
        int owed = _quotas[difficulty];
        _quotas[difficulty] = HandedOn;
        // With quotas 1, 1, 1 and nothing at difficulty 0, they become -1, 2, 2, and two full
        // rounds then pick 4.
        int[] heirs = [.. Enumerable.Range(0, _quotas.Length).Where(other => _quotas[other] != HandedOn)];
        for (; owed > 0 && heirs.Length > 0; owed -= heirs.Length)
        {
            Array.ForEach(heirs, heir => _quotas[heir]++);
        }
    }

    private void TopUp(List<QuestData> inUse)
    {
        foreach ((int difficulty, int quota) in _config.TypeAmount.Index())
        {
            for (int missing = quota - _picked.Count(quest => quest.Diff == difficulty); missing > 0; missing--)
            {
                Pick(inUse, difficulty);
            }
        }
    }

    private QuestData? Pick(List<QuestData> records, int difficulty)
    {
        // TopUp passes records that still include earlier picks, so those are left out here.
        List<QuestData> bucket = records.FindAll(record => record.Diff == difficulty && !_picked.Contains(record));
        if (bucket.Count == 0)
        {
            return null;
        }

        _picked.Add(bucket.Random());
        return _picked[^1];
    }
}
