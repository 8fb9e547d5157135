namespace Ovanti.Driver;

/// <summary>The wheel of prizes, with each of its offers and in motion.</summary>
internal sealed class WheelShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases =>
    [
        new("wheel", game => game.Tap("Wheel")),
        new("wheel-turning", game => game.Tap("Wheel").Tap("FreeSpin").Wait(3)),
        new("wheel-video", game => game.Tap("Wheel")) { Save = Saves.Veteran + Saves.WithSpinsUsed(videos: 2) },
        new("wheel-waiting", game => game.Tap("Wheel"))
        {
            Save = Saves.AtLevel(1288) + Saves.WithMoney(0, 0) + Saves.WithSpinsUsed(CasinoGroup.WheelAdPerDay),
        },
    ];
}
