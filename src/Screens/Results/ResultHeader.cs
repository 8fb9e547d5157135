/*
 * Builds the crest of a result and plays its entrance. Wearing has to run first, because it
 * creates the widgets and stores the wing angle and size that Pose reads. Appear then restarts one
 * linear tween that feeds Pose its progress. Pose works out the state of the emblem, ribbon,
 * swords and wings from that one number, so a replay needs no other reset.
 */
namespace Ovanti.Screens;

/// <summary>The crest over a result: a shield slams down, swords cross behind it, and wings unfold.</summary>
internal sealed class ResultHeader : Widget
{
    private const float AppearSeconds = 0.9f;
    private const float SwordAngle = -42;
    private const float SwordFlight = 420;

    private static readonly Anchor WingRoot = new(-0.37f, -0.33f);

    private readonly List<(Widget Wing, Widget Sword)> _sides = [];
    private Image _emblem = null!;
    private Ribbon _ribbon = null!;
    private float _wingAngle;
    private float _size;

    public ResultHeader Wearing(ResultLook look)
    {
        (_wingAngle, _size) = (look.WingAngle, look.Size);
        Widget wings = AddGroup("Wings");
        foreach (int side in (int[])[-1, 1])
        {
            // The left side is a mirror image, so x 80 lands at -80 there. Pose turns and scales
            // this inner group, while the rocking belongs to the image inside it, so neither
            // overwrites the other.
            Widget wing = AddSide(wings, side).AddGroup().At(80, -78);
            wing.AddImage(look.Sprites + "_wing", 314, 246).Pivoted(WingRoot).Rocking(degrees: 2.5f, period: 2.4f);
            _sides.Add((wing, AddSide(this, side).AddImage(look.Sprites + "_sword", 137, 456)));
        }

        _emblem = this.AddImage(look.Sprites + "_emblem", 314).At(0, -10);
        _ribbon = this.AddRibbon(look.Ribbon, look.Title).At(0, -190);
        _ribbon.Title.Sized(480, 96).FontSize = 76;
        return this;
    }

    public void Appear()
    {
        // An entrance still under way would otherwise go on posing the same widgets.
        this.StopTweens();
        Pose(0);
        Tween.Run(SceneObject, AppearSeconds, Pose).WithEase(Ease.Linear).Unscaled();
    }

    /// <summary>A group that shows what is built for the right side on either side.</summary>
    private static Widget AddSide(Widget parent, int side)
    {
        Widget group = parent.AddGroup();
        group.Transform.LocalScale = new Vector3(side, 1, 1);
        return group;
    }

    private void Pose(float progress)
    {
        // The emblem shrinks from three times its size and is fully opaque at 0.28, about a
        // quarter of a second in.
        float slam = Ease.Between(progress, 0, 0.28f);
        _emblem.Scale = float.Lerp(3, 1, Ease.InCubic(slam));
        _emblem.Alpha = slam;
        // The impact dips the whole crest by up to 8% and lets it recover: halfway, at 0.365, a
        // defeat's 0.84 becomes about 0.77, and from 0.45 on it is 0.84 again.
        Scale = _size * (1 - (0.08f * float.SinPi(Ease.Between(progress, 0.28f, 0.45f))));
        _ribbon.Transform.LocalScale = new Vector3(Ease.OutBack(Ease.Between(progress, 0.28f, 0.62f)), 1, 1);

        // At thrust 0 a sword is invisible at (-420, -420) in its side's group, and at 1 it rests
        // at that group's origin.
        float thrust = Ease.OutCubic(Ease.Between(progress, 0.25f, 0.55f));
        // Wings start 60 degrees above their resting angle, so a defeat's go from 44 to -16, and
        // OutBack carries them briefly past it.
        float spread = Ease.OutBack(Ease.Between(progress, 0.4f, 1));
        foreach ((Widget wing, Widget sword) in _sides)
        {
            (sword.Angle, sword.Alpha, sword.Position) = (SwordAngle, thrust, new Vector2(SwordFlight * (thrust - 1)));
            (wing.Angle, wing.Scale) = (float.Lerp(_wingAngle + 60, _wingAngle, spread), spread);
        }
    }
}
