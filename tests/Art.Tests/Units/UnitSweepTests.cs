/*
 * Sweeps the unit models by id and checks their meshes, clips, events and muzzles against rules
 * shared by all kinds, with the exceptions kept in small id lists. Spawn puts a fresh model into
 * the test's own world, and Drawn gives the vertices where the current pose puts them. The clip
 * tests set the animator's parameters first and then show a moment directly, while the event and
 * blend tests let the world run.
 */
namespace Ovanti.Art.Tests;

/// <summary>What must hold for every kind of unit, so that a new kind needs no new test.</summary>
public sealed class UnitSweepTests : IDisposable
{
    /// <summary>
    /// Kinds whose attack clips must carry no Fire event.
    /// </summary>
    private static readonly int[] SustainedFire = [11, 13, 30];
    /// <summary>
    /// Kinds allowed 1500 triangles instead of 900.
    /// </summary>
    private static readonly int[] Large = [6, 8, 15, 19, 20, 25, 28];

    private readonly TestWorld _test = new();

    public static TheoryData<int> Kinds => [.. Enumerable.Range(1, UnitModels.Count)];

    /// <summary>
    /// Kinds whose muzzle is compared with the drawn mesh. A new gun-carrying kind has to be added
    /// here by hand, unlike in Kinds.
    /// </summary>
    public static TheoryData<int> Gunners => [2, 3, 6, 7, 9, 12, 15, 16, 17, 18, 20, 21, 22, 23, 31];

    public void Dispose() => _test.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryLevelAddsGearAndKeepsToTheBudget(int id)
    {
        for (int level = 1; level <= UnitModels.TopLevel; level++)
        {
            // A new model for each level, because SplitLevel below takes triangles out of the
            // model's own mesh.
            UnitModel model = Spawn(id);
            model.SetLevel(level);
            // Kept before the split, so that the two halves can be added up against it.
            Mesh whole = model.Renderer.Mesh.Value;
            Assert.InRange(whole.TriangleCount, 400, Large.Contains(id) ? 1500 : 900);
            Assert.Contains(whole.Vertices.ToArray(), vertex => vertex.Team == byte.MaxValue);

            int gained = model.SplitLevel(level).Gained.Mesh.Value.TriangleCount;
            // The comparisons bind tighter than ==, so this reads: triangles are gained exactly
            // when the level is above 1.
            Assert.True(gained > 0 == level > 1, $"Level {level} gains {gained} triangles.");
            Assert.Equal(whole.TriangleCount, model.Renderer.Mesh.Value.TriangleCount + gained);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryAttackAndDeathHasItsEvents(int id)
    {
        UnitModel model = Spawn(id);
        // Kind 7 fires three times in a clip, sustained fire never by event, and the others once.
        int shots = SustainedFire.Contains(id) ? 0 : id == 7 ? 3 : 1;
        Assert.All(model.AttackClips, clip => Assert.Equal(shots, clip.Events.Count(e => e.Name == UnitEvents.Fire)));
        Assert.Single(model.DieClip.Events, moment => moment.Name == UnitEvents.DieOnGround);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void NoClipTearsTheMeshOrBuriesTheLiving(int id)
    {
        const int Moments = 12;
        UnitModel model = Spawn(id);
        model.SetLevel(UnitModels.TopLevel);
        foreach (AnimatorState state in model.Animator.Controller.States)
        {
            foreach ((float threshold, AnimationClip clip) in state.Choices)
            {
                if (state.BlendParameter is int parameter)
                {
                    // A blended state picks its clip by this parameter, so it must be set before
                    // Show or another clip would be tested under this one's name.
                    model.Animator.SetFloat(parameter, threshold);
                }

                // Thirteen moments, with both the first and the last pose of the clip included.
                for (int moment = 0; moment <= Moments; moment++)
                {
                    model.Animator.Show(state, clip.Length * moment / Moments);
                    Vector3[] points = Drawn(model);
                    Assert.True(points.All(point => point.Length() < 2.6f * model.Height), $"{clip.Name} flies apart.");
                    float lowest = points.Min(point => point.Y);
                    // Only the death state may sink more than a quarter of a unit below the
                    // ground.
                    Assert.True(state.Name == UnitStates.Die || lowest > -0.25f, $"{clip.Name} sinks to {lowest}.");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Gunners))]
    public void TheMuzzleIsAtTheFrontOfTheDrawnGunWhenItFires(int id)
    {
        UnitModel model = Spawn(id);
        foreach (int attackType in (int[])[0, 2])
        {
            model.Animator.SetFloat(Animator.Hash(UnitParameters.AttackType), attackType);
            model.Animator.Show(model.Animator.Controller.State(UnitStates.Attack), 0);
            // The first Show selects the clip for this attack type, and only then can its event be
            // read. Events[0] is taken as the shot, so an event placed before it would move the
            // check to the wrong pose.
            model.Animator.Show(model.Animator.State, model.Animator.Clip.Events[0].Time);

            Vector3 muzzle = model.Muzzle.Position;
            Assert.InRange(Drawn(model).Min(point => Vector3.Distance(point, muzzle)), 0, 0.1f);
            Assert.True(muzzle.Z > model.Radius / 2);
            // Kind 6 has its muzzle turned so that its left side points along the barrel. A Z
            // above 0.9 keeps the shot within about 26 degrees of straight ahead.
            Assert.True((id == 6 ? -model.Muzzle.Right : model.Muzzle.Forward).Z > 0.9f);
        }
    }

    [Theory]
    [InlineData(4, 0, UnitEvents.BomberShowGrenade)]
    [InlineData(8, 1, UnitEvents.Slam)]
    [InlineData(18, 1, UnitEvents.NurseShowHealBullet)]
    [InlineData(18, 1, UnitEvents.NurseHideHealBullet)]
    [InlineData(32, 0, UnitEvents.ShowPotion)]
    public void AKindsOwnEventsComeWithTheAttackTypeThatAsksForThem(int id, int attackType, string eventName)
    {
        Animator animator = Spawn(id).Animator;
        bool raised = false;
        animator.On(eventName, () => raised = true);
        animator.SetFloat(Animator.Hash(UnitParameters.AttackType), attackType);
        animator.SetBool(Animator.Hash(UnitParameters.Attack), true);
        _test.Run(2);
        Assert.True(raised);
        // The Attack flag is still set here, so the return to idle does not depend on clearing it.
        Assert.Equal(UnitStates.Idle, animator.State.Name);
    }

    [Fact]
    public void SustainedFireFollowsItsBlendAndAimsUpAtAFlier()
    {
        UnitModel minigunner = Spawn(11);
        // The phases run in order on one animator. Blends 3 and 4 go through start and firing
        // again, and the muzzle check after the loop reads the pose of the last one, which must
        // point upward.
        minigunner.Animator.SetBool(Animator.Hash(UnitParameters.Attack), true);
        (float Blend, string Clip)[] phases =
        [
            (0, "Attack_Start"), (1, "Attack_Firing"), (1.2f, "Attack_End"), (3, "Attack_Start"), (4, "Attack_Firing"),
        ];
        foreach ((float blend, string clip) in phases)
        {
            minigunner.Animator.SetFloat(Animator.Hash(UnitParameters.Blend), blend);
            _test.Run(1);
            Assert.Equal(clip, minigunner.Animator.Clip.Name);
        }

        Assert.True(minigunner.Muzzle.Forward.Y > 0.3f);
    }

    [Fact]
    public void SteppingAndPosingAllocateNothing()
    {
        UnitModel model = Spawn(2);
        var bones = new Matrix4x4[IPose.MaxBones];
        // A first round gets one-time allocations, such as lazily built data, out of the way
        // before the count is taken.
        Fight();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Fight()
        {
            model.Animator.SetBool(Animator.Hash(UnitParameters.Attack), true);
            for (int step = 0; step < 2 * Clock.StepsPerSecond; step++)
            {
                // Animator and pose are driven directly, so the rest of the world's step is not
                // counted.
                model.Animator.OnStep(Clock.StepSeconds);
                model.Renderer.Pose!.WriteBones(bones);
            }
        }
    }

    private static Vector3[] Drawn(UnitModel model)
    {
        var bones = new Matrix4x4[IPose.MaxBones];
        model.Renderer.Pose!.WriteBones(bones);
        Vertex[] vertices = [.. model.Renderer.Mesh.Value.Vertices];
        // Each vertex follows a single bone, with no weights between bones.
        return [.. vertices.Select(vertex => Vector3.Transform(vertex.Position, bones[vertex.Bone]))];
    }

    private UnitModel Spawn(int id)
    {
        UnitModel model = UnitModels.Build(id);
        _test.World.Scenes.Persistent.Add(model.SceneObject);
        return model;
    }
}
