using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>The units' portraits, each taken from its model when it is first shown.</summary>
/// <param name="spreadsWork">
/// Whether a portrait may be missing for a few frames. Workers then pose and outline it, and a frame takes one at most.
/// </param>
internal sealed class Portraits(Func<Camera, SKImage> capture, bool spreadsWork) : IDisposable
{
    private const int Side = 320;
    private const float OutlineWidth = 5;
    private const int OutlineStamps = 12;

    private readonly Dictionary<(int UnitId, int Level, bool IsRed), Task<Camera>> _sittings = [];
    private readonly Dictionary<(int UnitId, int Level, bool IsRed), Task<SKImage>> _taken = [];
    private bool _hasTakenThisFrame;

    public void BeginFrame() => _hasTakenThisFrame = false;

    public SKImage? Find(PortraitSprite portrait)
    {
        if (portrait.UnitId < 1 || portrait.UnitId > UnitModels.Count)
        {
            return null;
        }

        (int, int, bool) key =
            (portrait.UnitId, Math.Clamp(portrait.Level, 1, UnitModels.TopLevel), portrait.IsRed);
        Task<SKImage>? picture = _taken.GetValueOrDefault(key) ?? TryTake(key);
        return picture is not null && IsAtHand(picture) ? picture.Result : null;
    }

    public void Dispose()
    {
        foreach (Task<SKImage> picture in _taken.Values)
        {
            picture.Result.Dispose();
        }
    }

    /// <summary>The unit sits in a world of its own, so that drawing leaves the game's untouched.</summary>
    private static Task<Camera> Pose((int UnitId, int Level, bool IsRed) sitter) => OnOwnThread(() =>
    {
        var booth = new World(seed: 0, TimeProvider.System);
        UnitModel model = UnitModels.Build(sitter.UnitId);
        model.SetLevel(sitter.Level);
        if (sitter.IsRed)
        {
            model.TeamColor = UnitModels.Red;
        }

        booth.Scenes.Persistent.Add(model.SceneObject);

        Camera camera = booth.Scenes.Persistent.Add("camera").Add(new Camera
        {
            Target = new RenderTarget(Side, Side),
            Background = Color.Clear,
        });
        model.SitFor(camera);
        UnbuiltMeshes.SeenBy(camera)?.Build();
        return camera;
    });

    /// <summary>Whoever waits for a pooled task may run it, and a new world would take over that thread.</summary>
    private static Task<Camera> OnOwnThread(Func<Camera> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Adds the dark line that every drawn sprite has, by stamping the silhouette round a circle.</summary>
    private static Task<SKImage> Outline(SKImage plain) => Task.Run(() => Raster.Draw(new Vector2(Side), canvas =>
    {
        using SKImage picture = plain;
        for (int stamp = 0; stamp < OutlineStamps; stamp++)
        {
            (float y, float x) = MathF.SinCos(MathF.Tau * stamp / OutlineStamps);
            canvas.DrawImage(
                picture, MathF.Round(x * OutlineWidth), MathF.Round(y * OutlineWidth), SKSamplingOptions.Default);
        }

        canvas.DrawColor(Theme.Ink.ToSkia(), SKBlendMode.SrcIn);
        canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }));

    private bool IsAtHand(Task work) => work.IsCompleted || !spreadsWork;

    private Task<SKImage>? TryTake((int UnitId, int Level, bool IsRed) key)
    {
        if (!_sittings.TryGetValue(key, out Task<Camera>? sitting))
        {
            _sittings[key] = sitting = Pose(key);
        }

        if (!IsAtHand(sitting) || (spreadsWork && _hasTakenThisFrame))
        {
            return null;
        }

        _hasTakenThisFrame = true;
        _sittings.Remove(key);
        World game = World.Current;
        try
        {
            using World booth = sitting.Result.World;
            booth.MakeCurrent();
            return _taken[key] = Outline(capture(sitting.Result));
        }
        finally
        {
            game.MakeCurrent();
        }
    }
}
