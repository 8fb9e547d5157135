namespace Ovanti.Battle;

/// <summary>A pooled object that can be told to hide later. One use never inherits the timer of the last.</summary>
public class TimedObject : Component
{
    private readonly Action _hide;
    private DelayedAction _disappearTask;

    public TimedObject() => _hide = Hide;

    public void Hide() => SceneObject.SetActive(false);

    public void HideAfter(float seconds)
    {
        CancelHide();
        _disappearTask = World.Scheduler.After(seconds, _hide);
    }

    protected void CancelHide() => _disappearTask.Cancel();

    protected override void OnDisable() => CancelHide();
}
