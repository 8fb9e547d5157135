namespace Ovanti.Screens;

/// <summary>Flies gold, gems and trophies that have been granted to their counters, which count them in.</summary>
public sealed class RewardFx : Widget
{
    private const int FirstLevel = 4;
    private const float IconSide = 76;
    private const float BaseSpread = 40;
    private const float ScatterSeconds = 0.15f;
    private const float TravelSeconds = 0.4f;

    private WidgetPool<Image> _flyingPool = null!;

    public static RewardFx Instance => World.Current.Get<RewardFx>();

    /// <summary>Where trophies fly: the way into the arena, set by the screen that shows it.</summary>
    public Widget? PvpTarget { get; set; }

    /// <summary>Flies a reward from a point of the canvas, by default its centre.</summary>
    public void ShowRewardFx(GameReward reward, Vector2 position = default)
    {
        if (GameData.Instance.LevelToPlay < FirstLevel)
        {
            return;
        }

        int amount = reward.RealQuantity;
        if (reward.PaidIn is { } currency && CurrencyView.InSight(currency) is { } counter)
        {
            counter.PrepareForFx(amount);
            var flight = new FlyingEvent(amount, position, currency == Currency.Gem ? RewardType.Gem : RewardType.Gold);
            StartRoutine(Fly(flight, currency.Icon(), counter.Icon, counter));
        }
        else if (reward.RewardType == RewardType.Trophy && PvpTarget is { } target)
        {
            StartRoutine(Fly(new FlyingEvent(amount, position, RewardType.Trophy), "trophy", target, counter: null));
        }
    }

    protected override void Build() => _flyingPool = new WidgetPool<Image>(() => this.AddImage(null, IconSide));

    protected override void OnCreate() => World.Provide(this);

    protected override void OnDestroy() => World.Withdraw(this);

    private IEnumerable<Wait> Fly(FlyingEvent flight, Sprite sprite, Widget target, CurrencyView? counter)
    {
        yield return Wait.NextStep;

        RandomSource random = World.CosmeticRandom;
        float count = flight.Value * random.Range(0.7f, 1.3f);
        float spread = count + BaseSpread;
        int share = (int)MathF.Round(flight.OriginalValue / count);
        int underWay = (int)MathF.Ceiling(count);
        for (int i = 0; i < count; i++)
        {
            Image icon = _flyingPool.Obtain();
            icon.Sprite = sprite;
            var offset = new Vector2(random.Range(-spread, spread), random.Range(-spread, spread));
            Launch(icon, flight.Pos, offset, target.CanvasPosition).OnComplete(() =>
            {
                // Icons overtake one another, so the last to arrive need not be the last that left.
                icon.Visible = false;
                counter?.AddFx(share, --underWay == 0, target);
            });
            yield return Wait.NextStep;
        }
    }

    /// <summary>Scatters an icon, lets it hang and sends it off. The returned tween ends as it arrives.</summary>
    private Tween Launch(Image icon, Vector2 origin, Vector2 offset, Vector2 destination)
    {
        RandomSource random = World.CosmeticRandom;
        float departure = ScatterSeconds + random.Range(0.25f, 1f) * 0.75f;
        icon.StopTweens();
        (icon.Position, icon.Scale) = (origin + offset, 1);
        icon.TweenScale(random.Range(1f, 1.1f), ScatterSeconds);
        icon.TweenScale(random.Range(0.9f, 1f), TravelSeconds).WithDelay(departure);
        icon.TweenPosition(origin + 2 * offset, ScatterSeconds).WithEase(Ease.OutSine);
        icon.TweenPosition(destination, TravelSeconds).WithEase(Ease.InSine).WithDelay(departure);
        return Tween.Run(icon.SceneObject, departure + TravelSeconds - random.Range(0f, 0.1f), static _ => { })
            .Unscaled();
    }
}
