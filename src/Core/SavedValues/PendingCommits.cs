namespace Ovanti.Core;

/// <summary>The savers written to while commits are held, which the outermost hold commits once each.</summary>
/// <remarks>A write outside any hold commits at once. A hold that throws commits nothing; what it wrote waits for
/// the next commit of its saver.</remarks>
internal sealed class PendingCommits
{
    private readonly List<DataSaver> _written = [];
    private int _depth;

    public void Add(DataSaver saver)
    {
        if (_depth == 0)
        {
            saver.Commit();
        }
        else if (!_written.Contains(saver))
        {
            _written.Add(saver);
        }
    }

    public T Hold<T>(Func<T> change)
    {
        _depth++;
        T result;
        try
        {
            result = change();
        }
        finally
        {
            _depth--;
        }

        if (_depth == 0)
        {
            DataSaver[] written = [.. _written];
            _written.Clear();
            Array.ForEach(written, saver => saver.Commit());
        }

        return result;
    }
}
