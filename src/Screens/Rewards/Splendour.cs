namespace Ovanti.Screens;

/// <summary>The light behind a prize: rays in its colour, twinkling stars, a shock wave and confetti.</summary>
public sealed class Splendour : Widget
{
    private const int StarCount = 12;
    private const int ConfettiPerRarity = 30;
    private const float WaveSeconds = 0.55f;
    private const float LightDelaySeconds = 0.15f;

    private static readonly BoxStyle Night = new(Color.Rgb(0x101845), Color.Rgb(0x26166B));

    private Widget _light = null!;
    private Image _wave = null!;
    private Confetti _confetti = null!;

    /// <summary>Deepens a popup's dimmer into a spotlit stage, on which the prize is all that is seen.</summary>
    public static void SetStage(Box dimmer)
    {
        dimmer.Style = Night;
        dimmer.Enclosing<Sheet>()!.IsOpaque = true;
        dimmer.AddImage("glow", 1000).Scaled(2.4f).Tinted(Color.Rgb(0x6A5CFF, 0.75f));
    }

    /// <summary>Flares up. The rarer a unit, the more confetti; any other prize shines gold.</summary>
    public void Burst(GameReward? prize)
    {
        Color color = prize is { IsUnit: true } ? AssetCollection.RarityTextColor(prize.Rarity) : Theme.GoldText;
        foreach (Widget layer in _light.Children)
        {
            layer.Tint = color;
        }

        _light.PopIn(WaveSeconds).WithDelay(LightDelaySeconds);
        _wave.StopTweens();
        (_wave.Scale, _wave.Alpha) = (0.1f, 1);
        _wave.TweenScale(1, WaveSeconds);
        _wave.TweenAlpha(0, WaveSeconds);
        _confetti.Throw(ConfettiPerRarity * (prize?.Rarity ?? 1));
    }

    protected override void Build()
    {
        _light = this.AddRays(1400, Theme.GoldText);
        _light.AddImage("rays", 1000).Faded(0.5f).Spinning(period: -23);
        for (int i = 0; i < StarCount; i++)
        {
            (float sin, float cos) = float.SinCosPi(2 * (i + 0.4f) / StarCount);
            float reach = 330 + 70 * (i % 3);
            this.AddImage("sparkle", 44 + 14 * (i % 4)).At(cos * reach * 1.4f, sin * reach * 0.62f)
                .Blinking(faintest: 0, period: 1.1f + 0.17f * i);
        }

        _wave = this.AddImage("ring", 1500).Faded(0);
        _confetti = Add<Confetti>();
    }
}
