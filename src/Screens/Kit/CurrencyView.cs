namespace Ovanti.Screens;

/// <summary>A counter of the player's gold or gems, which counts up as a reward flies into it.</summary>
public sealed class CurrencyView : Pill
{
    private Subscription<GameEvent>? _listening;

    private int _fxValue;

    public Currency CurrencyType
    {
        get;
        set
        {
            field = value;
            Icon.Sprite = value.Icon();
        }
    }

    private int Balance =>
        CurrencyType == Currency.Gem ? GameData.Instance.Info.CurrentGem : GameData.Instance.Info.CurrentGold;

    /// <summary>The counter of a currency that came into sight last, which is where a reward should fly.</summary>
    public static CurrencyView? InSight(Currency currency)
    {
        CurrencyView? last = null;
        foreach (CurrencyView view in World.Current.Active<CurrencyView>())
        {
            last = view.CurrencyType == currency ? view : last;
        }

        return last;
    }

    public void UpdateView() => ShowValue(Balance);

    /// <summary>Drops back to the balance before a reward that has been granted and is about to fly in.</summary>
    public void PrepareForFx(int value) => ShowValue(_fxValue = Balance - value);

    /// <summary>Counts one arriving piece and pulses its target. The last piece lands on the true balance.</summary>
    public void AddFx(int value, bool end, Widget target)
    {
        ShowValue(_fxValue = end ? Balance : Math.Min(_fxValue + value, Balance));
        target.Punch(peak: 1.2f, seconds: 0.3f);
    }

    protected override void Build()
    {
        base.Build();
        this.Sized(280, 64);
    }

    protected override void OnEnable()
    {
        World.Active<CurrencyView>().Add(this);
        _listening = Events.Instance.Subscribe().To<EventGoldChange>(OnGoldChange).To<EventGemChange>(OnGemChange);
        UpdateView();
    }

    protected override void OnDisable()
    {
        World.Active<CurrencyView>().Remove(this);
        _listening?.Dispose();
    }

    private void OnGoldChange(EventGoldChange change) => UpdateIf(Currency.Gold);

    private void OnGemChange(EventGemChange change) => UpdateIf(Currency.Gem);

    private void UpdateIf(Currency changed)
    {
        if (changed == CurrencyType)
        {
            UpdateView();
        }
    }

    private void ShowValue(int value) => Label.Text = GameUtils.FormatDollarNumber(Math.Max(0, value));
}
