/*
 * Builds the med kit and the barrel, whose movement is computed instead of read from bones. Each
 * has an animator that only keeps time: a RigidPose calls back into a placement method, which
 * turns the clip's progress from 0 to 1 into a matrix. The states, their order and the clip
 * lengths set here therefore steer the placement code.
 */
using static Ovanti.Art.Styles;

namespace Ovanti.Art;

public static partial class ProjectileLooks
{
    private const float MedKitHoverHeight = 1.7f;

    /// <summary>
    /// "Popup" has to stay first, because MedKitPlacement knows the arrival by its index, 0.
    /// </summary>
    private static readonly AnimatorController MedKitStates = Controller(new("Popup", 0.5f), new("Popout", 0.35f));
    private static readonly AnimatorController BarrelStates = Controller(new AnimationClip("die_01", 2));

    /// <summary>
    /// The med kit, which hovers over the soldiers. Its animator has the states "Popup" and "Popout".
    /// </summary>
    public static SceneObject MedKit()
    {
        var kit = new SceneObject(nameof(MedKit));
        Animator animator = kit.Add(new Animator(MedKitStates));
        kit.Add(new MeshRenderer(ProjectileMeshes.MedKit) { Pose = new RigidPose(() => MedKitPlacement(animator)) });
        kit.Add(new BlobShadow(0.5f));
        return kit;
    }

    /// <summary>
    /// The engineer's barrel. Its animator's state "die_01" drops it and makes it swell as the fuse burns. Its
    /// children are its skins, "barrel_1" to "barrel_3" from plain to fine, which take a team's colour.
    /// </summary>
    public static SceneObject Barrel()
    {
        var barrel = new SceneObject(nameof(Barrel));
        Animator animator = barrel.Add(new Animator(BarrelStates));
        // One pose serves all three skins, so they move alike whichever is active.
        var pose = new RigidPose(() => BarrelPlacement(animator.ClipTime / animator.Clip.Length));
        // Names count from 1 while the index counts from 0; only "barrel_1" starts active.
        foreach ((int index, Lazy<Mesh> mesh) in ProjectileMeshes.Barrels.Index())
        {
            SceneObject skin = barrel.AddChild($"barrel_{index + 1}");
            skin.Add(new MeshRenderer(mesh) { Pose = pose, TeamColor = UnitModels.Blue });
            skin.SetActive(index == 0);
        }

        // Sparks and flashes wait 0.3, which is when the barrel lands: 0.15 of a clip of length 2.
        var fuse = new Vector3(0, 0.86f, 0.08f);
        barrel.Add(new BlobShadow(0.36f));
        barrel.Add(new ParticleEmitter(
            Shockwave(1.1f, Ember, 0.4f) with { Delay = 0.4f, Burst = 0, Rate = 2.5f },
            Sparks(0, 0.5f, WhiteHot, Yellow, Orange) with { Delay = 0.3f, Rate = 30, Offset = fuse, Size = 0.05f },
            Flash(0.32f, Yellow, 0.08f) with { Delay = 0.3f, Rate = 20, Offset = fuse }));
        return barrel;
    }

    private static AnimatorController Controller(params AnimationClip[] clips) =>
        new([], clips.Select(clip => new AnimatorState(clip.Name, clip)), []);

    /// <summary>
    /// Leaving runs the size backwards, but the height stays at 1.7; on arrival it rises with the
    /// size, which overshoots 1 slightly before settling.
    /// </summary>
    private static Matrix4x4 MedKitPlacement(Animator animator)
    {
        float progress = animator.ClipTime / animator.Clip.Length;
        bool arriving = animator.State == MedKitStates.States[0];
        float size = Ease.OutBack(arriving ? progress : 1 - progress);
        float sway = (float)double.SinPi(animator.World.Clock.Time);
        return Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateRotationY((0.45f * sway) + (MathF.Tau * Ease.OutCubic(progress)))
            * Matrix4x4.CreateTranslation(0, (MedKitHoverHeight * (arriving ? size : 1)) + (0.08f * sway), 0);
    }

    /// <summary>
    /// The squared progress makes the throb quicken, nine beats in all. At the end its sine is 0,
    /// leaving an even swell of 1.3. Height and width throb in opposite directions, so the barrel
    /// squashes and stretches.
    /// </summary>
    private static Matrix4x4 BarrelPlacement(float progress)
    {
        const float Landed = 0.15f;
        // Past the landing the minimum holds the ease at 1 and the height at 0. InBack dips below
        // 0 first, so the barrel lifts a little above 0.6 before it drops.
        float height = 0.6f * (1 - Ease.InBack(MathF.Min(1, progress / Landed)));
        float throb = 0.16f * progress * float.SinPi(18 * progress * progress);
        float swell = 1 + (0.3f * Ease.InCubic(progress));
        return Matrix4x4.CreateScale(swell + throb, swell - throb, swell + throb)
            * Matrix4x4.CreateTranslation(0, height, 0);
    }
}
