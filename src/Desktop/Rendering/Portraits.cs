using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>The units' portraits, each taken from its model when it is first shown.</summary>
internal sealed class Portraits(Func<Camera, SKImage> capture) : IDisposable
{
    private const int Side = 320;

    private readonly Dictionary<(int UnitId, int Level), SKImage> _taken = [];

    public SKImage? Find(PortraitSprite portrait)
    {
        if (portrait.UnitId < 1 || portrait.UnitId > UnitModels.Count)
        {
            return null;
        }

        int level = Math.Clamp(portrait.Level, 1, UnitModels.TopLevel);
        if (!_taken.TryGetValue((portrait.UnitId, level), out SKImage? image))
        {
            _taken[(portrait.UnitId, level)] = image = Take(portrait.UnitId, level);
        }

        return image;
    }

    public void Dispose()
    {
        foreach (SKImage image in _taken.Values)
        {
            image.Dispose();
        }
    }

    /// <summary>The unit sits in a world of its own, so that drawing leaves the game's untouched.</summary>
    private SKImage Take(int unitId, int level)
    {
        World game = World.Current;
        try
        {
            using var booth = new World(seed: 0, TimeProvider.System);
            UnitModel model = UnitModels.Build(unitId);
            model.SetLevel(level);
            booth.Scenes.Persistent.Add(model.SceneObject);

            Camera camera = booth.Scenes.Persistent.Add("camera").Add(new Camera
            {
                Target = new RenderTarget(Side, Side),
                Background = Color.Clear,
            });
            model.SitFor(camera);
            return capture(camera);
        }
        finally
        {
            game.MakeCurrent();
        }
    }
}
