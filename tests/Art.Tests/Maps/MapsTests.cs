/*
 * Loads the registered maps by number and checks when their scenery is baked, how many triangles
 * it has and whether the playing field stays open.
 */
namespace Ovanti.Art.Tests;

public sealed class MapsTests
{
    private const int TriangleBudget = 60_000;
    private const float BootHeight = 0.4f;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Maps.Count)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void AMapIsBakedOnlyWhenAskedForKeepsItsBudgetAndLeavesTheFieldClear(int number)
    {
        using var test = new TestWorld();
        Maps.Register(test.World.Scenes);
        Scene scene = test.World.Scenes.Load($"Map{number}");
        test.Step();
        List<MeshRenderer> scenery = [.. scene.Root.FindAllInChildren<MeshRenderer>().Where(part => part.Pose is null)];
        // Must come before the meshes are read below, since reading Value is what bakes them.
        Assert.DoesNotContain(scenery, part => part.Mesh.IsValueCreated);

        Mesh[] meshes = [.. scenery.Select(part => part.Mesh.Value)];
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, TriangleBudget);
        // Vertices are compared as stored, with no transform applied. A 10 by 23 unit rectangle
        // may hold nothing above BootHeight.
        Assert.DoesNotContain(
            meshes.SelectMany(mesh => mesh.Vertices.ToArray()).Select(vertex => vertex.Position),
            point => MathF.Abs(point.X) < 5 && MathF.Abs(point.Z) < 11.5f && point.Y > BootHeight);
    }
}
