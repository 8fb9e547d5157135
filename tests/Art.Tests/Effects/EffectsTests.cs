/*
 * Builds the effect prefabs found by reflection on Effects and ProjectileLooks, moves each through
 * one second of steps and gathers the quad corners its camera view produces. Prefabs supplies both
 * the theory's names and the methods to invoke, so a new public static factory joins the test
 * unlisted, but it must take no arguments and return a Component or a SceneObject.
 */
using System.Reflection;

namespace Ovanti.Art.Tests;

public sealed class EffectsTests
{
    /// <summary>
    /// Property accessors are special names and drop out. Two methods with one name, even across
    /// both types, would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Prefabs = new[] { typeof(Effects), typeof(ProjectileLooks) }
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => !method.IsSpecialName)
        .ToDictionary(method => method.Name);

    public static TheoryData<string> Names => [.. Prefabs.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryPrefabShowsSomethingAndAllOfItNearItself(string name)
    {
        using var test = new TestWorld();
        Camera camera = test.Spawn(new Camera(), new Vector3(13, 7, 0));
        object built = Prefabs[name].Invoke(null, null)!;
        SceneObject effect = test.World.Scenes.Persistent.Add((built as Component)?.SceneObject ?? (SceneObject)built);
        effect.Find<Line>()?.SetEnds(Vector3.Zero, Vector3.UnitZ);
        effect.Find<ParticleEmitter>()?.Play();

        var batch = new QuadBatch();
        List<Vector3> corners = [];
        for (int step = 0; step < Clock.StepsPerSecond; step++)
        {
            effect.Transform.Position += new Vector3(0, 0, 0.02f);
            test.Step();
            batch.Collect(camera);
            corners.AddRange(batch.Vertices.ToArray().Select(vertex => vertex.Position));
        }

        Assert.NotEmpty(corners);
        Assert.All(corners, corner => Assert.InRange(corner.Length(), 0, 15));
        Assert.All(
            effect.FindAllInChildren<MeshRenderer>(), solid => Assert.NotEqual(0, solid.Mesh.Value.TriangleCount));
    }
}
