using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>The units' portraits, each taken from its model when it is first shown.</summary>
/// <param name="mostPerFrame">The rest wait for later frames, so that a screen of new cards opens smoothly.</param>
internal sealed class Portraits(Func<Camera, SKImage> capture, int mostPerFrame) : IDisposable
{
    private const int Side = 320;
    private const float OutlineWidth = 5;
    private const int OutlineStamps = 12;

    private readonly Dictionary<(int UnitId, int Level), SKImage> _taken = [];
    private int _takenThisFrame;

    public void BeginFrame() => _takenThisFrame = 0;

    public SKImage? Find(PortraitSprite portrait)
    {
        if (portrait.UnitId < 1 || portrait.UnitId > UnitModels.Count)
        {
            return null;
        }

        int level = Math.Clamp(portrait.Level, 1, UnitModels.TopLevel);
        if (!_taken.TryGetValue((portrait.UnitId, level), out SKImage? image) && _takenThisFrame < mostPerFrame)
        {
            _takenThisFrame++;
            using SKImage plain = Take(portrait.UnitId, level);
            _taken[(portrait.UnitId, level)] = image = Outlined(plain);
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

    /// <summary>Adds the dark line that every drawn sprite has, by stamping the silhouette round a circle.</summary>
    private static SKImage Outlined(SKImage picture) => Raster.Draw(new Vector2(Side), canvas =>
    {
        for (int stamp = 0; stamp < OutlineStamps; stamp++)
        {
            (float y, float x) = MathF.SinCos(MathF.Tau * stamp / OutlineStamps);
            canvas.DrawImage(
                picture, MathF.Round(x * OutlineWidth), MathF.Round(y * OutlineWidth), SKSamplingOptions.Default);
        }

        canvas.DrawColor(Theme.Ink.ToSkia(), SKBlendMode.SrcIn);
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    });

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
