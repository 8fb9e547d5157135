namespace Ovanti.Screens;

/// <summary>Puts the picture of the 3D unit preview on a screen.</summary>
public static class UnitPreviews
{
    private const float Aspect = 4 / 3f;

    /// <summary>Shows whoever <see cref="CreateUnitView"/> has on its stage, within a square of this side.</summary>
    public static CameraImage AddUnitPreview(this Widget parent, float side)
    {
        CameraImage image = parent.Add<CameraImage>("UnitPreview").Sized(side * Aspect, side);
        image.Camera = CreateUnitView.Instance.CamView;
        return image;
    }
}
