/*
 * Steps through the units by id, raises the level of the one on show, turns it, freezes it and
 * saves a PNG of it. CurrentId and CurrentLevel hold the choice; NextUnit and OnClickNextLevel
 * change them, pass them to the shared CreateUnitView and refresh the caption. OnClickSave takes
 * its picture through that view's camera, which Photograph reconfigures for the shot and then
 * restores.
 */
using System.Globalization;

namespace Ovanti.Tools;

/// <summary>The booth, in which any unit at any level is posed and photographed on a clear ground.</summary>
public sealed partial class SaveScreenShot : ToolView
{
    private const int PictureWidth = 3120;
    private const int PictureHeight = 1440;
    private const float DegreesPerDrag = 5;
    private const string PicturesFolder = "screenshots";

    public int CurrentId { get; private set; } = 1;

    public int CurrentLevel { get; private set; } = 1;

    private static CreateUnitView Preview => CreateUnitView.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        _picture.Camera = Preview.CamView;
        // A step of 0 keeps the id and just builds the first unit and its caption.
        NextUnit(0);
    }

    private static void Turn(Vector2 movement) =>
        Preview.UnitHub.LocalRotation *= Rotations.Yaw(-MathF.Sign(movement.X) * DegreesPerDrag);

    private static byte[] Photograph(IPhotographer photographer, Camera camera)
    {
        (RenderTarget? target, Color? background) = (camera.Target, camera.Background);
        (camera.Target, camera.Background) = (new RenderTarget(PictureWidth, PictureHeight), Color.Clear);
        Preview.HasStand = false;
        byte[] png = photographer.CapturePng(camera);
        Preview.HasStand = true;
        (camera.Target, camera.Background) = (target, background);
        return png;
    }

    private void NextUnit(int step)
    {
        // An id outside 1 to the number of BlueUnits becomes 1. With 20 units, a step on from 20
        // gives 21 and so 1, and a step back from 1 gives 0 and so 1 again. The level restarts at
        // 1 either way.
        int id = CurrentId + step;
        (CurrentId, CurrentLevel) = (id >= 1 && id <= AssetCollection.Instance.BlueUnits.Count ? id : 1, 1);
        Preview.CreateUnit(CurrentId, unitLevel: CurrentLevel);
        ShowCaption();
    }

    private void OnClickNextLevel()
    {
        Preview.Soldiers[0].UpdateSkin(++CurrentLevel);
        ShowCaption();
    }

    private void OnClickPause()
    {
        // True when the clock stands still, so this click starts it again. The button then shows
        // what the next click will do.
        bool runs = World.Clock.TimeScale == 0;
        World.Clock.TimeScale = runs ? 1 : 0;
        (_btnPause.Icon, _btnPause.Caption) = runs ? ("icon_pause", "PAUSE") : ("icon_play", "PLAY");
    }

    private void OnClickSave()
    {
        if (World.Find<IPhotographer>() is not { } photographer)
        {
            Notify(Tone.Red, "Nothing here can draw the picture.");
            return;
        }

        // Unscaled time runs on while OnClickPause holds the scale at 0, so later shots of a
        // frozen pose get new names.
        string name = string.Create(CultureInfo.InvariantCulture, $"Units_{(float)World.Clock.UnscaledTime}.png");
        // Beside the save, since the game's own folder may be read-only and the working folder is anybody's.
        string folder = World.Get<Profile>().PathOf(PicturesFolder);
        string path = Path.Combine(folder, name);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, Photograph(photographer, Preview.CamView));
            Notify(Tone.Green, $"Saved {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Notify(Tone.Red, $"Cannot write {path}");
        }
    }

    private void ShowCaption()
    {
        _nameView.Text = LogicGeneral.GetCard(CurrentId)?.Name ?? $"#{CurrentId}";
        _levelView.Text = $"关卡 : {CurrentLevel}";
    }
}
