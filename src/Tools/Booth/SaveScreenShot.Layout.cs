/*
 * Lays out the photo booth: the picture with its turning and stepping controls on the left, the
 * caption and the action buttons on the right. Build only creates widgets and ties them to
 * handlers of the same class. The picture gets its camera and the labels their text in OnStart,
 * which uses the fields set here and so needs Build to have run.
 */
namespace Ovanti.Tools;

public sealed partial class SaveScreenShot
{
    private CameraImage _picture = null!;
    private Label _nameView = null!;
    private Label _levelView = null!;
    private QButton _btnPause = null!;

    protected override void Build()
    {
        Widget body = AddToolFrame("icon_camera", "PHOTO BOOTH").Body;
        Box stage = body.AddPanel(1220, 880).Docked(Anchor.Left);
        stage.AddRays(840, Theme.ColorOf(Tone.Blue).WithAlpha(0.5f));
        _picture = stage.Add<CameraImage>().Sized(1120, 840);
        // Fills the stage and not just the picture, so a drag that starts in the margin turns the
        // unit too.
        stage.Add<PointerArea>("Turntable").Filling().Dragged += Turn;
        stage.AddIconLabel("icon_swap", "Drag to turn", Theme.SmallSize).Docked(Anchor.BottomLeft, 36, 36);
        stage.AddIconButton("Previous", Tone.Blue, "icon_arrow_left", () => NextUnit(-1)).At(Anchor.Left, 96);
        stage.AddIconButton("Next", Tone.Blue, "icon_arrow_right", () => NextUnit(1)).At(Anchor.Right, -96);

        Box side = body.AddPanel(480, 880).Docked(Anchor.Right);
        Box caption = side.AddPlate(420, 250).Docked(Anchor.Top, 0, -32);
        _nameView = caption.AddLabel("", Theme.TitleSize).NoWiderThan(380).At(0, 48);
        _levelView = caption.AddLabel("", Theme.HeadingSize).Colored(Theme.GoldText).At(0, -48);
        Stack poses = side.AddColumn(spacing: 24).At(0, -20);
        poses.AddButton("Level up", Tone.Green, "icon_arrow_up", "LEVEL UP", OnClickNextLevel).Sized(420, 116);
        _btnPause = poses.AddButton("Pause", Tone.Blue, "icon_pause", "PAUSE", OnClickPause).Sized(420, 116);
        side.AddButton("Shoot", Tone.Gold, "icon_camera", "SHOOT", OnClickSave)
            .Sized(420, 170).Docked(Anchor.Bottom, 0, 44);
    }
}
