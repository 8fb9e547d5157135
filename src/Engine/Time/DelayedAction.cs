namespace Ovanti.Engine;

/// <summary>The handle of a scheduled action. The default handle, like a spent one, cancels nothing.</summary>
public readonly struct DelayedAction
{
    private readonly Scheduler.Entry? _entry;
    private readonly int _version;

    internal DelayedAction(Scheduler.Entry entry) => (_entry, _version) = (entry, entry.Version);

    public bool IsPending => _entry?.Version == _version;

    public void Cancel()
    {
        if (IsPending)
        {
            _entry!.Retire();
        }
    }
}
