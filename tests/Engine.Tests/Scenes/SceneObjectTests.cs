/*
 * Checks when components receive their lifecycle calls, how transforms combine down a tree, and
 * how scenes load and unload. Recorder notes its callbacks in a list, and the tests compare that
 * list after stepping a TestWorld. Changes to objects and scenes are followed by a step before the
 * list is read, because the world delivers much of its work while stepping.
 */
namespace Ovanti.Engine.Tests;

public sealed class SceneObjectTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void AComponentSleepsUntilItsTreeStandsInASceneAndThenLivesInOrder()
    {
        var root = new SceneObject("root");
        root.AddChild("child").Add(new Recorder(_calls));
        _test.Step();
        // The tree belongs to no scene yet, so not even OnCreate has run.
        Assert.Empty(_calls);

        _test.World.Scenes.Persistent.Add(root);
        _test.Step();
        root.SetActive(false);
        _test.Step();
        root.SetActive(true);
        _test.Step();
        root.Destroy();
        _test.Step();

        // The root's switches reach the recorder on its child. Start comes once, after the first
        // enable, and destroying an active object disables it first.
        Assert.Equal("create enable start step disable enable step disable destroy", string.Join(' ', _calls));
    }

    [Fact]
    public void AComponentSwitchedOffByAnotherLosesItsTurnInThatStep()
    {
        Recorder? second = null;
        // The lambda reads second when it runs, so it may be assigned on the next line. This
        // recorder is spawned first because it must step before the one that it switches off.
        _test.Spawn(new Recorder([], () => second!.SceneObject.SetActive(false)));
        second = _test.Spawn(new Recorder(_calls));

        _test.Step();

        Assert.DoesNotContain("step", _calls);
    }

    [Fact]
    public void WorldPosesFollowEveryAncestorAndInvert()
    {
        var root = new SceneObject("root");
        Transform leaf = root.AddChild("middle").AddChild("leaf").Transform;
        leaf.LocalPosition = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, leaf.Position);

        root.Transform.Position = new Vector3(1, 0, 0);
        root.Transform.Angles = new Vector3(0, 90, 0);
        root.Transform.LocalScale = new Vector3(2);
        // The leaf's (0, 0, 1) is doubled to (0, 0, 2), turned by the yaw of 90 to (2, 0, 0), then
        // moved by the root to (3, 0, 0).
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), leaf.Position) < 1e-5f);

        leaf.Position = new Vector3(4, 5, 6);
        leaf.Angles = new Vector3(25, -115, 10);
        Assert.True(Vector3.Distance(new Vector3(4, 5, 6), leaf.Position) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(25, -115, 10), leaf.Angles) < 1e-2f);
    }

    [Fact]
    public void ScenesLoadSideBySideAndUnloadAlone()
    {
        SceneDirector scenes = _test.World.Scenes;
        scenes.Register("A", scene => scene.Add("a").Add(new Recorder(_calls)));
        scenes.Register("B", _ => { });
        scenes.Active = scenes.Load("A");
        SceneOperation load = scenes.BeginLoad("B");
        Assert.False(load.IsDone);

        scenes.BeginUnload("A");
        _test.Step();

        Assert.Equal(["B"], scenes.Loaded.Select(scene => scene.Name));
        // The active scene was the one unloaded, so the persistent scene takes its place.
        Assert.Same(scenes.Persistent, scenes.Active);
        Assert.Equal("destroy", _calls[^1]);
    }

    private sealed class Recorder(List<string> calls, Action? onStep = null) : Component, IStepped
    {
        public void OnStep(float deltaTime)
        {
            calls.Add("step");
            onStep?.Invoke();
        }

        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
