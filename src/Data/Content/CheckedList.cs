namespace Ovanti.Data;

/// <summary>The records of one text, held to one rule after another.</summary>
internal sealed class CheckedList<T>(ContentText text, bool hasDataField = false)
{
    public IReadOnlyList<T> Records { get; } = text.ReadList<T>(hasDataField);

    /// <summary>Every record must keep a rule about one of its fields.</summary>
    public CheckedList<T> Each(string field, string rule, Func<T, bool> holds)
    {
        for (int i = 0; i < Records.Count; i++)
        {
            if (!holds(Records[i]))
            {
                throw new ContentException(text.File, i, field, rule);
            }
        }

        return this;
    }

    public CheckedList<T> Between(string field, int lowest, int highest, Func<T, int> value) =>
        Each(field, $"must be from {lowest} to {highest}", each => value(each) >= lowest && value(each) <= highest);

    public CheckedList<T> UniqueIds(Func<T, int> id)
    {
        HashSet<int> seen = [];
        return Each("id", "must be above 0 and used once", record => id(record) > 0 && seen.Add(id(record)));
    }

    /// <summary>The list as a whole must keep a rule.</summary>
    public CheckedList<T> Whole(string rule, Func<IReadOnlyList<T>, bool> holds) =>
        holds(Records) ? this : throw new ContentException(text.File, rule);
}
