/*
 * Checks the tool scenes that can be launched without the campaign: the booth that shows and
 * photographs units, and the yard of input rigs. The tests tap, press and hold keys as a user
 * would, then read the scene's own objects. A further test works out path smoothing on bare points
 * without a game.
 */
namespace Ovanti.Game.Tests;

public sealed class TestSceneTests
{
    [Fact]
    public void AnUnknownSceneListsTheKnownOnes() => Assert.Contains(
        "WorldEditor, UnitBuilder, Booth, Rigs",
        Assert.Throws<ArgumentException>(() => GameDriver.LaunchTool(SceneNames.Splash)).Message);

    [Fact]
    public void TheBoothStepsThroughUnitsAndLevels()
    {
        using var game = GameDriver.LaunchTool(ToolScenes.Booth);
        SaveScreenShot booth = game.Find<SaveScreenShot>();

        game.Tap("Previous").Tap("Next").Tap("Level up").Tap("Pause");
        Assert.Equal((2, 2), (booth.CurrentId, CreateUnitView.Instance.Soldiers[0].Model.Level));
        Assert.Equal(0, game.World.Clock.TimeScale);

        // From id 2, Count - 1 taps pass the last unit and wrap round to 1; with four units that
        // would be 3, 4, 1. The level returns to 1 as well, and the buttons work although the
        // clock is paused.
        for (int id = 2; id <= UnitModels.Count; id++)
        {
            game.Tap("Next");
        }

        Assert.Equal((1, 1), (booth.CurrentId, booth.CurrentLevel));
    }

    [Fact]
    public void TheBoothWritesALargeClearPictureIntoANewFolderOfTheProfile()
    {
        using var game = GameDriver.LaunchTool(ToolScenes.Booth);
        var photographer = new NotingPhotographer();
        // Replaces the picture service, so the camera's settings can be read at the moment of
        // capture.
        game.World.Provide<IPhotographer>(photographer);
        string folder = Path.Combine(game.ProfileRoot, "screenshots");
        // Remembered because the shot needs a larger target, and the preview must have its own
        // back afterwards.
        RenderTarget? preview = CreateUnitView.Instance.CamView.Target;

        game.Tap("Shoot");

        Assert.Single(Directory.GetFiles(folder, "Units_*.png"));
        Assert.Equal((new Vector2(3120, 1440), Color.Clear), photographer.Seen);
        Assert.Same(preview, CreateUnitView.Instance.CamView.Target);
    }

    [Fact]
    public void EachRigAnswersItsInput()
    {
        using var game = GameDriver.LaunchTool(ToolScenes.Rigs);
        SceneObject yard = game.World.Scenes.Find(ToolScenes.Rigs)!.Root;
        Animator giant = yard.FindInChildren<FatmanController>()!.SceneObject.Get<UnitModel>().Animator;
        Transform flag = yard.FindInChildren<TargetMover>()!.Transform;
        var spot = new Vector3(-2, 0, -3);

        // One long press feeds three rigs: the body has jumped, the flag is not at the pressed
        // spot, and the grenade has been thrown.
        game.Wait(0.5f).PressAt(game.PointOf(spot)).Wait(0.6f).Release();
        Assert.True(yard.FindInChildren<TestRb2d>()!.Transform.Position.Y > 0.5f);
        Assert.NotEqual(spot.Z, flag.Position.Z, 0.1f);
        BomberBullet grenade = yard.FindInChildren<BomberBullet>()!;
        // The grenade is measured only once it has gone off and turned inactive; its last place
        // must be near the flag.
        game.WaitUntil(() => !grenade.IsActive);
        Assert.InRange(Vector3.Distance(grenade.Transform.Position, flag.Position), 0, 0.6f);

        // Two quick taps, unlike the long press, bring the flag to the spot itself.
        game.TapAt(game.PointOf(spot)).TapAt(game.PointOf(spot));
        Assert.InRange(Vector3.Distance(spot, flag.Position), 0, 0.05f);

        game.Hold(HeldKey.W, true).WaitUntil(() => giant.State.Name == UnitStates.Move);
        // W is let go before A is held, so that one key at a time decides the giant's state.
        game.Hold(HeldKey.W, false).Hold(HeldKey.A, true).WaitUntil(() => giant.State.Name == UnitStates.Attack);
        game.Hold(HeldKey.A, false).WaitUntil(() => giant.State.Name == UnitStates.Idle);
    }

    [Fact]
    public void APathIsThinnedAndItsCornersCut()
    {
        Vector2[] corner = [new(0, 0), new(4, 0), new(4, 4)];

        // Each stretch is cut at a quarter and three quarters, (0,0) to (4,0) giving (1,0) and
        // (3,0), while both ends stay. That doubles the number of points.
        Assert.Equal([new(0, 0), new(1, 0), new(3, 0), new(4, 1), new(4, 3), new(4, 4)], CurveThePath.Smooth(corner));
        // Two rounds of smoothing turn 3 points into 6 and then 12.
        Assert.Equal(12, new CurveThePath().Resolve(corner).Count);
        // The fourth point makes the path a step that thinning reduces to its two ends, hence 2,
        // 4, 8.
        Assert.Equal(8, new CurveThePath().Resolve([.. corner, new(8, 4)]).Count);
    }

    private sealed class NotingPhotographer : IPhotographer
    {
        public (Vector2 Size, Color? Background) Seen { get; private set; }

        public byte[] CapturePng(Camera camera)
        {
            // Noted here because the camera is set up for the shot only and is changed back
            // afterwards.
            Seen = (camera.PixelSize, camera.Background);
            return [];
        }
    }
}
