/*
 * Checks the quads built from decals, lines, trails and particles: their order, their texture
 * bounds, and that reuse leaves nothing behind. The base class supplies the world and camera and
 * collects the vertices, four to a quad.
 */
namespace Ovanti.Engine.Tests;

public sealed class QuadBatchTests : QuadTest
{
    [Fact]
    public void QuadsComeInTheOrderOfTheirLayersAndOnlyFromWhatTheCameraSees()
    {
        Test.Spawn(new Decal(QuadShape.Disc), Vector3.UnitX);
        Test.Spawn(new Decal(QuadShape.Tile) { Layer = QuadLayer.Floor }, 2 * Vector3.UnitX);
        // The mask 1 admits layer 0 alone, so this decal is unseen. The floor tile comes first
        // although it was spawned second.
        Test.Spawn(new Decal(QuadShape.Disc)).SceneObject.Layer = 3;
        Camera.LayerMask = 1;
        Assert.Equal([2, 1], Centers().Select(center => center.X));
    }

    [Fact]
    public void ARepeatingLineCoversItsLengthWithoutLeavingItsCellOfTheAtlas()
    {
        Line line = Test.Spawn(new Line { TextureScale = 2, TextureOffset = -7.5f });
        line.SetEnds(Vector3.Zero, 4 * Vector3.UnitX);
        (Vector2 low, Vector2 high) = (QuadAtlas.Uv(line.Paint.Shape, 0, 0), QuadAtlas.Uv(line.Paint.Shape, 1, 1));

        // Each repeat is 2 long here and the offset shifts it by half, so the pieces run 0–1, 1–3
        // and 3–4.
        Assert.Equal([0.5f, 2, 3.5f], Centers().Select(center => MathF.Round(center.X, 3)));
        Assert.All(Collect().ToArray(), vertex => Assert.Equal(Vector2.Clamp(vertex.Uv, low, high), vertex.Uv));
    }

    [Fact]
    public void AReusedTrailDrawsNoStreakFromWhereItLastWas()
    {
        Trail trail = Test.Spawn(new Trail(0.5f, 0.1f), 100 * Vector3.UnitX);
        Test.Step(5);
        trail.SceneObject.SetActive(false);
        trail.SceneObject.SetActive(true);
        for (int step = 0; step < 5; step++)
        {
            // A point kept from x = 100 would stretch the trail far beyond the allowed 4.1.
            trail.Transform.Position = step * Vector3.UnitX;
            Test.Step();
        }

        Assert.NotEmpty(Centers());
        Assert.All(Centers(), center => Assert.InRange(center.X, 0, 4.1f));
    }

    [Fact]
    public void CollectingAgainAllocatesNothing()
    {
        Test.Spawn(new ParticleEmitter(new ParticleStyle(QuadShape.Puff) { Rate = 50, WorldSpace = true }));
        Test.Spawn(new Trail(0.5f, 0.1f) { Core = Color.White });
        Test.Spawn(new Line()).SetEnds(Vector3.Zero, Vector3.One);
        Test.Run(1);
        // A first pass outside the measurement, so that only repeated collecting is judged.
        Collect();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Collect();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
