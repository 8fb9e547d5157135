/*
 * Checks where the main camera stands, how wide it sees and how far its rig slides when dragged,
 * across window shapes, levels and switches between home and battle. Each test drives the rig or
 * the camera controller directly, then reads the resulting transform, running the clock only where
 * the slide back needs time.
 */
namespace Ovanti.Battle.Tests;

public sealed class CameraTests : BattleTest
{
    private static CamRootController Rig => CamRootController.Instance!;

    [Theory]
    [InlineData(1000, 1000, 40, 6)]
    [InlineData(1500, 1000, 41.14f, 4.71f)]
    [InlineData(1920, 1080, 39.18f, 3.75f)]
    [InlineData(2500, 1000, 32, 2.08f)]
    [InlineData(2800, 1000, 32, 0)]
    public void TheViewAndItsSlideFollowTheShapeOfTheWindow(int width, int height, float fieldOfView, float slide)
    {
        Field.World.Viewport.Resize(width, height);

        // Far beyond any expected slide, so the rig stops at its limit and its position shows that
        // limit; a positive drag moves it towards minus Z.
        Rig.Drag(10_000);

        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView, 0.01f);
        Assert.Equal(-slide, Rig.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void TheRigSlidesBackAMomentAfterItIsLetGo()
    {
        Rig.Drag(-350);
        Rig.EndDrag();

        Test.Run(0.25f);
        // The drag of -350 has moved the rig 3.5, a hundredth as much, and a quarter second after
        // release it has not yet started back.
        Assert.Equal(3.5f, Rig.Transform.Position.Z, 3);
        Test.Run(0.6f);
        Assert.Equal(0, Rig.Transform.Position.Z, 3);
    }

    [Theory]
    [InlineData(39, 10, 13)]
    [InlineData(40, 11, 14)]
    [InlineData(75, 12, 15)]
    public void TheCameraStepsBackAsTheBoardGrowsAndKeepsBlueOnTheLeft(int level, float homeX, float battleX)
    {
        GameData.Instance.LevelToPlay = level;
        Camera camera = Camera.Main!;

        Manager.CamController.SwitchToHome();
        Assert.Equal(homeX, camera.Transform.Position.X, 3);
        Manager.CamController.SwitchToGame();
        Assert.Equal(battleX, camera.Transform.Position.X, 3);
        Assert.True(camera.ToScreen(Formation.CenterOf(3, blueTeam: true)).X < camera.PixelSize.X / 2);
    }

    [Fact]
    public void HomeIsFramedAfterABattleJustAsAtAFreshStart()
    {
        // The position and rotation are copied before anything moves the camera; the transform
        // itself would change with it.
        Transform camera = Camera.Main!.Transform;
        (Vector3 position, Quaternion rotation) = (camera.Position, camera.Rotation);

        Manager.CamController.SwitchToGame();
        Rig.Drag(-300);
        Rig.EndDrag();
        Test.Run(0.5f);
        Manager.CamController.SwitchToHome();

        Assert.Equal(new Vector3(10, 6.6f, 0.8f), position);
        Assert.True(Vector3.Distance(position, camera.Position) < 1e-4f, $"{camera.Position}");
        Assert.True(Quaternion.Dot(rotation, camera.Rotation) > 0.99999f);
    }
}
