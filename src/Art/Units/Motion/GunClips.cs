namespace Ovanti.Art;

/// <summary>The animator of a gun with spinning parts: the trigger "fire" winds it up and "idle" stops it.</summary>
internal static class GunClips
{
    private const string Idle = "idle";
    private const string Fire = "fire";
    private const float BurstSeconds = 4;
    private const float TurnsInABurst = 9;

    public static AnimatorController Controller { get; } = new(
        [(Idle, 0), (Fire, 0)],
        [new(Idle, new AnimationClip(Idle, 1, loops: true)), new(Fire, new AnimationClip(Fire, BurstSeconds))],
        [new(null, Fire, TransitionTest.Raised, Fire), new(null, Idle, TransitionTest.Raised, Idle)]);

    /// <summary>The degrees through which the gun has spun; it runs down at the end of a burst.</summary>
    public static float Spin(Animator gun) =>
        gun.Clip.Loops ? 0 : 360 * TurnsInABurst * Ease.OutSine(gun.ClipTime / BurstSeconds);
}
