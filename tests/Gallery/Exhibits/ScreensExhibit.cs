namespace Ovanti.Gallery;

/// <summary>Every showcase of the driver, in every shape of window.</summary>
internal sealed class ScreensExhibit : IExhibit
{
    public IEnumerable<Picture> Pictures() =>
        from showcase in Showcase.All
        from shape in WindowShape.All
        select new Picture($"screens/{showcase.Name}-{shape.Name}", renderer =>
        {
            using var game = showcase.Open(shape);
            return renderer.Capture(game.World);
        });
}
