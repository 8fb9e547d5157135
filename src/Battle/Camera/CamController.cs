namespace Ovanti.Battle;

/// <summary>Frames the home board or the battle for the screen's shape and the board's size.</summary>
/// <param name="mainCamera">The camera that this holder carries.</param>
public sealed class CamController(Camera mainCamera) : Component
{
    private const float RunnerYaw = 90;

    private static readonly Vector3 HomeRotation = new(30, -115, 0);
    private static readonly Vector3 GameRotation = new(25, -90, 0);

    // One position for each size of the board.
    private static readonly Vector3[] HomePositions = [new(10, 6.6f, 0.8f), new(11, 7.3f, 0.4f), new(12, 8, 0)];
    private static readonly Vector3[] GamePositions = [new(13, 7, 0), new(14, 7.5f, 0), new(15, 8, 0)];

    public Camera MainCamera => mainCamera;

    private static int BoardSize =>
        GameData.Instance.LevelToPlay is var level && level < Constants.SlotToUnlock[1] ? 0
        : level < Constants.SlotToUnlock[2] ? 1
        : 2;

    /// <summary>
    /// Frames the board just as a fresh start does: the rig back at rest, from any slide that a battle left it in, and
    /// the holder at the home position itself, which levelling it with the rig would shift along the board.
    /// </summary>
    public void SwitchToHome()
    {
        if (Transform.Parent is { } rig)
        {
            rig.StopTweens();
            rig.LocalPosition = Vector3.Zero;
        }

        SwitchTo(HomePositions[BoardSize], HomeRotation);
        Transform.Position = HomePositions[BoardSize];
    }

    public void SwitchToGame()
    {
        SwitchTo(GamePositions[BoardSize], GameRotation);
        if (GameData.Instance.CurrentGame == TheGame.Runner)
        {
            Transform.Parent?.LocalRotation = Rotations.Yaw(RunnerYaw);
        }
    }

    /// <summary>Places the holder, but keeps it level with the rig along the axis that the rig slides on.</summary>
    public void SetUpCam(Vector3 position, Vector3 rotation)
    {
        Transform.Position = position;
        Transform.Angles = rotation;
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
    }

    protected override void OnCreate()
    {
        World.Viewport.Resized += FitFieldOfView;
        FitFieldOfView();
        SwitchToHome();
    }

    protected override void OnDestroy() => World.Viewport.Resized -= FitFieldOfView;

    private void FitFieldOfView() =>
        mainCamera.FieldOfView = ScreenShape.Blend(World.Viewport.Aspect, squarish: 40, medium: 42, wide: 32);

    private void SwitchTo(Vector3 position, Vector3 rotation)
    {
        Transform.StopTweens();
        Transform.Parent?.LocalRotation = Quaternion.Identity;
        SetUpCam(position, rotation);
    }
}
