namespace Ovanti.Art;

/// <summary>Poses a unit's mesh as its animator and its moving parts stand at the moment it is drawn.</summary>
internal sealed class Puppet(UnitKind kind, UnitModel model) : IPose
{
    /// <summary>Centimetres of tread for one whole turn of <see cref="UnitModel.TreadOffset"/>.</summary>
    private const float TreadLength = 600;

    /// <summary>
    /// The share of a cycle by which this unit runs ahead in looping clips, so a squad is not in step.
    /// </summary>
    public float Lead { get; set; }

    public int WriteBones(Span<Matrix4x4> bones)
    {
        kind.Rig.Solve(CurrentStance(), bones);
        Matrix4x4[] unpose = kind.Meshes.Unpose;
        for (int i = 0; i < unpose.Length; i++)
        {
            bones[i] = unpose[i] * bones[i];
        }

        return unpose.Length;
    }

    private Stance CurrentStance()
    {
        Animator animator = model.Animator;
        Stance stance = Sample(animator.Clip, animator.ClipTime);
        if (animator.Fade < 1)
        {
            Stance fading = Sample(animator.FadingClip, animator.FadingTime).UnwoundToward(stance);
            stance = Stance.Lerp(fading, stance, Ease.OutQuad(animator.Fade));
        }

        return stance with
        {
            Stowed = model.HeldItemVisible ? stance.Stowed : 1,
            Spin = model.Rotor?.LocalAngles.Y ?? (model.GunAnimator is { } gun ? GunClips.Spin(gun) : stance.Spin),
            Tread = -model.TreadOffset * TreadLength,
        };
    }

    private Stance Sample(AnimationClip clip, float time) =>
        ((StanceClip)clip).At(clip.Loops ? (time + Lead * clip.Length) % clip.Length : time);
}
