namespace Ovanti.Data;

/// <summary>An offer that is made at most once a day and lasts while its timer runs.</summary>
public abstract class TimedOfferGroup : DataGroup
{
    private readonly BoolData _todayOffered;
    private readonly TimerTask _timerTask;

    protected TimedOfferGroup(int id)
        : base(id)
    {
        _todayOffered = AddData(new BoolData(0));
        _timerTask = AddData(TimerTask.CreateTask(2));
    }

    public long RemainSeconds => _timerTask.RemainSeconds;

    /// <summary>Whether the offer's popup has been shown in this run.</summary>
    public bool PopupShow { get; set; }

    protected bool CanOffer => !_todayOffered.Value && !_timerTask.IsRunning;

    /// <summary>Shows a live offer that has not been shown yet, and says whether it did.</summary>
    public bool CheckToShowPopup()
    {
        if (PopupShow || !_timerTask.IsRunning)
        {
            return false;
        }

        if (World.Current.Find<IOfferPopups>() is { } popups)
        {
            ShowPopup(popups);
        }

        PopupShow = true;
        return true;
    }

    public virtual void OnNewDay()
    {
        PopupShow = false;
        _todayOffered.Value = false;
    }

    /// <summary>Closes the offer until the next day.</summary>
    public virtual void OnPurchased()
    {
        Write(() =>
        {
            _timerTask.Stop();
            CloseForToday();
        });
        PopupShow = true;
    }

    protected abstract void ShowPopup(IOfferPopups popups);

    protected void StartOffer(long seconds) => _timerTask.Start(seconds);

    protected void CloseForToday() => _todayOffered.Value = true;
}
