namespace Ovanti.Data;

/// <summary>The war crate, which may be offered after ten wins in a row late in the campaign.</summary>
public sealed class WarCrateGroup(int id) : TimedOfferGroup(id)
{
    private const int FirstLevel = 101;
    private const int WinsNeeded = 10;
    private const long OfferSeconds = 45 * TimeSpan.SecondsPerMinute;

    // Not saved: a streak must be won in one run.
    private int _winCount;

    public void OnWin()
    {
        _winCount++;
        CheckToCreateNewOffer();
    }

    public void OnFailed() => _winCount = 0;

    /// <summary>Tosses the day's one coin, if the streak has earned it.</summary>
    public void CheckToCreateNewOffer()
    {
        if (GameData.Instance.LevelToPlay < FirstLevel || _winCount < WinsNeeded || !CanOffer)
        {
            return;
        }

        if (MathUtils.RandomBoolean())
        {
            StartOffer(OfferSeconds);
        }

        CloseForToday();
    }

    public override void OnNewDay()
    {
        base.OnNewDay();
        _winCount = 0;
    }

    protected override void ShowPopup(IOfferPopups popups) => popups.ShowWarCrate();
}
