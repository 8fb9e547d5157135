namespace Ovanti.Data;

/// <summary>A seasonal event that runs while its countdown does. It is not saved.</summary>
public class EventInfo
{
    public EventInfo() => EventCooldown.TaskFinishListener = (_, _) => End();

    public bool HasEvent { get; set; }

    public int EventYear { get; set; }

    public bool ShowEvent { get; set; }

    public bool EventJustEnd { get; private set; }

    public TimerTask EventCooldown { get; } = TimerTask.CreateTask(0);

    /// <summary>Runs once, when the event ends.</summary>
    public Action? Callback { get; set; }

    public void Reset() => (HasEvent, EventJustEnd) = (false, false);

    private void End()
    {
        (HasEvent, EventJustEnd) = (false, true);
        Callback?.Invoke();
        Callback = null;
    }
}
