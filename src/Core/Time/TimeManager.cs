namespace Ovanti.Core;

/// <summary>Server time and time since boot, held as offsets from the wall clock and retaken at each resume.</summary>
public sealed class TimeManager
{
    private static readonly DateTime DayZero = new(2017, 1, 1);

    private readonly TimeProvider _calendar;
    private readonly FetchTask _serverTimeFetchTask;
    private bool _localTimeSynced;
    private bool _timeServerFetched;
    private long _localTimeOffset;
    private long _lastMillisSinceBoot;
    private long _serverTimeOffset;

    public TimeManager(QGame host)
    {
        _calendar = host.World.Calendar;
        _serverTimeFetchTask = new FetchTask(host, OnServerTimeFetchResult) { Address = QConfig.TimeService };
        SyncTimeLocal();
        SyncTimeServer();
    }

    public DateTime NowLocal => _calendar.GetLocalNow().DateTime;

    /// <summary>The wall clock moved by the last known offset of the server's.</summary>
    public DateTime Now => _calendar.GetUtcNow().DateTime.AddMilliseconds(_serverTimeOffset);

    // Counted in universal time, so that a change to or from summer time moves no timer.
    private long WallMilliseconds => SinceDayZero(_calendar.GetUtcNow().DateTime);

    /// <summary>Never falls during a run, since timers take a fall for a reboot and count the whole uptime.</summary>
    /// <remarks>It would when the wall clock is set back, or after a sleep that the uptime did not count.</remarks>
    public long GetMillisSinceBoot()
    {
        SyncTimeLocal();
        long wall = WallMilliseconds;
        _localTimeOffset = Math.Max(_localTimeOffset, _lastMillisSinceBoot - wall);
        _lastMillisSinceBoot = wall + _localTimeOffset;
        return _lastMillisSinceBoot;
    }

    public long GetSecondsSinceBoot() => GetMillisSinceBoot() / TimeSpan.MillisecondsPerSecond;

    /// <summary>Server seconds since the start of 2017, or 0 while they are unknown, which asks for them.</summary>
    public long GetCurrentServerSeconds()
    {
        SyncTimeServer();
        return _timeServerFetched ? (WallMilliseconds + _serverTimeOffset) / TimeSpan.MillisecondsPerSecond : 0;
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            SyncTimeLocal();
            SyncTimeServer();
        }
        else
        {
            _localTimeSynced = false;
            _timeServerFetched = false;
        }
    }

    private static long SinceDayZero(DateTime time) => (time - DayZero).Ticks / TimeSpan.TicksPerMillisecond;

    private void SyncTimeLocal()
    {
        if (!_localTimeSynced)
        {
            _localTimeSynced = true;
            _localTimeOffset = QNative.MillisSinceBoot - WallMilliseconds;
        }
    }

    private void SyncTimeServer()
    {
        if (!_timeServerFetched)
        {
            _serverTimeFetchTask.SendData();
        }
    }

    private void OnServerTimeFetchResult(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        _timeServerFetched = TimeHelper.TryParse(text, out DateTime serverTime);
        _serverTimeOffset = _timeServerFetched ? SinceDayZero(serverTime) - WallMilliseconds : 0;
        if (_timeServerFetched)
        {
            Events.Instance.Raise(new EventServerTimeFetched(serverTime));
        }
    }
}
