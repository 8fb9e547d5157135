/*
 * Checks how the animator moves between states, raises clip events and restarts, using one small
 * controller with three states. Each test gets its own world and animator, and the constructor
 * counts "fire" events in a shared field. Tests either run the world for some seconds or call the
 * animator's step directly when a single long step matters.
 */
namespace Ovanti.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly int Hit = Animator.Hash("hit");
    private static readonly int Dead = Animator.Hash("dead");
    private static readonly int Style = Animator.Hash("style");

    /// <summary>
    /// The order of the transitions matters: Die stands before Hit, so the dead flag wins when both
    /// could be taken. A null source lets a transition start from whichever state is current.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        [("hit", 0), ("dead", 0), ("style", 0)],
        [
            new("Idle", new AnimationClip("idle", 1, loops: true, new ClipEvent("breath", 0.5f))),
            new(
                "Hit",
                "style",
                (0, new AnimationClip("jab", 1, loops: false, new("fire", 0.25f), new("fire", 0.5f))),
                (2, new AnimationClip("kick", 2))),
            new("Die", new AnimationClip("die", 1)),
        ],
        [
            new(null, "Die", TransitionTest.On, "dead"),
            new(null, "Hit", TransitionTest.Raised, "hit"),
            new("Hit", "Idle", TransitionTest.ClipEnded),
        ]);

    private readonly TestWorld _test = new();
    private readonly Animator _animator;
    private int _shots;

    public AnimatorTests()
    {
        _animator = _test.Spawn(new Animator(Controller));
        _animator.On("fire", () => _shots++);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Events lie at 0.25 and 0.5 seconds of clip time. At speed 1, 0.3 seconds passes one; at
    /// speed 2 it reaches 0.6 and passes both. The long and fast rows run past the end and must
    /// still count 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 0)]
    [InlineData(1, 0.3f, 1)]
    [InlineData(2, 0.3f, 2)]
    [InlineData(100, 0.05f, 2)]
    [InlineData(1, 5, 2)]
    public void EachEventIsRaisedOnceWhenTheClipPassesIt(float speed, float seconds, int shots)
    {
        _animator.Speed = speed;
        _animator.SetTrigger(Hit);
        _test.Run(seconds);
        Assert.Equal(shots, _shots);
    }

    /// <summary>
    /// One step of 3.2 seconds passes 0.5, 1.5 and 2.5, giving three breaths, and leaves 0.2
    /// seconds into the fourth round.
    /// </summary>
    [Fact]
    public void ALoopRaisesItsEventsEveryTimeRoundEvenWithinOneStep()
    {
        int breaths = 0;
        _animator.On("breath", () => breaths++);
        _animator.OnStep(3.2f);
        Assert.Equal(3, breaths);
        Assert.Equal(0.2f, _animator.ClipTime, 0.001f);
    }

    [Fact]
    public void SettingAFlagThatIsAlreadyOnStartsItsClipAgain()
    {
        // The first 0.6 seconds fire twice, and setting the flag again restarts the clip for two
        // more shots. The flag staying on must not hold the state, so the clip ends in Idle.
        _animator.SetBool(Hit, true);
        _test.Run(0.6f);
        _animator.SetBool(Hit, true);
        _test.Run(3);
        Assert.Equal((4, "Idle"), (_shots, _animator.State.Name));
    }

    /// <summary>
    /// Below the first threshold, 0, the first clip is still used; 2 itself already counts as
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(-1, "jab")]
    [InlineData(1.9f, "jab")]
    [InlineData(2, "kick")]
    public void ABlendParameterPicksTheLastThresholdItHasReached(float style, string clip)
    {
        _animator.SetTrigger(Hit);
        _animator.SetFloat(Style, style);
        _test.Step();
        Assert.Equal((clip, "idle"), (_animator.Clip.Name, _animator.FadingClip.Name));
        Assert.InRange(_animator.Fade, 0.01f, 0.5f);
    }

    [Fact]
    public void AnEarlierTransitionThatHoldsKeepsTheLaterOnesOut()
    {
        _animator.SetBool(Dead, true);
        _test.Run(0.5f);
        // Neither the trigger nor playing the current state again may restart Die, so its time
        // runs on: 0.5 + 0.25 = 0.75.
        _animator.SetTrigger(Hit);
        _animator.Play("Die");
        _test.Run(0.25f);
        Assert.Equal("Die", _animator.State.Name);
        Assert.Equal(0.75f, _animator.ClipTime, 0.001f);
    }

    [Fact]
    public void AHandlerThatLeavesTheClipCancelsItsRemainingEvents()
    {
        // Added beside the counter from the constructor. The step passes both events, but the
        // first one leaves the clip, so one shot is counted and Die begins at time 0.
        _animator.On("fire", () => _animator.Play("Die"));
        _animator.SetTrigger(Hit);
        _animator.OnStep(0.9f);
        Assert.Equal((1, "Die", 0f), (_shots, _animator.State.Name, _animator.ClipTime));
    }

    [Fact]
    public void AReusedObjectStartsAfresh()
    {
        _animator.SetBool(Dead, true);
        _test.Run(2);
        // Switching the object off and on must clear the dead flag too, or the next step would go
        // back to Die.
        _animator.SceneObject.SetActive(false);
        _animator.SceneObject.SetActive(true);
        _test.Step();
        Assert.Equal(("Idle", 0f, 1f), (_animator.State.Name, _animator.GetFloat(Dead), _animator.Fade));
    }

    [Fact]
    public void UnknownNamesAreRefused()
    {
        Assert.Throws<ArgumentException>(() => _animator.Play("Dance"));
        Assert.Throws<ArgumentException>(() => _animator.SetBool(Animator.Hash("dancing"), true));
    }
}
