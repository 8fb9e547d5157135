/*
 * Checks that a camera's three routes between world and screen agree on one point: projecting it
 * to a pixel, casting a ray back through that pixel, and multiplying by the view and projection
 * matrices.
 */
namespace Ovanti.Engine.Tests;

public sealed class CameraTests
{
    [Fact]
    public void FromTheSideNegativeZIsOnTheLeftAndRaysPixelsAndMatricesAgree()
    {
        using var test = new TestWorld();
        Camera camera = test.Spawn(new Camera(), new Vector3(13, 7, 0));
        camera.Transform.Angles = new Vector3(25, -90, 0);
        var point = new Vector3(1, 0, -4);

        Vector2 pixel = camera.ToScreen(point);
        Ray ray = camera.RayThrough(pixel);
        Vector4 clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(pixel.X < camera.PixelSize.X / 2);
        Assert.True(Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))) < 1e-3f);
        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and scaled to pixels.
        Assert.True(Vector2.Distance(pixel, ((clip.AsVector2() / clip.W) + Vector2.One) / 2 * camera.PixelSize) < 0.1f);
    }
}
