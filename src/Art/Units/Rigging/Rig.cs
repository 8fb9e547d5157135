/*
 * Computes a matrix for each bone of a unit from one stance, working from the whole body outward.
 * Solve first makes the base, then has SolveFigure pose torso, head and limbs in the figure's own
 * centimetres, and carries those through the seat and the base into the model's units. The kind's
 * own joints come last, because each builds on the finished matrix of its parent. Matrices apply
 * from left to right, so the order of every product matters. Puppet calls this for each drawing
 * and then combines the result with its mesh's unpose matrices.
 */
namespace Ovanti.Art;

/// <summary>
/// Turns a stance into bones: hands and feet go where it says, and the limbs bend or stretch to reach.
/// </summary>
internal sealed class Rig(Anatomy anatomy, Joint[] joints)
{
    public const float Centimetre = 0.01f;

    private const float NeckToHead = 18;
    /// <summary>
    /// Above zero, so that the eyes' matrix does not collapse to a plane.
    /// </summary>
    private const float ShutEyeHeight = 0.12f;

    private static readonly Vector3 Mirror = new(-1, 1, 1);
    /// <summary>
    /// The way the right knee bends: forward and slightly outward.
    /// </summary>
    private static readonly Vector3 Knee = new(0.2f, 0.1f, 1);

    /// <summary>
    /// FirstJoint is itself no bone; its value, 16, counts the shared ones, so two joints make 18.
    /// </summary>
    public int BoneCount => (int)Bone.FirstJoint + joints.Length;

    public Matrix4x4[] Solve(in Stance stance)
    {
        var bones = new Matrix4x4[BoneCount];
        Solve(stance, bones);
        return bones;
    }

    /// <summary>Writes each bone's matrix from its own centimetres to the model's units.</summary>
    public void Solve(in Stance stance, Span<Matrix4x4> bones)
    {
        // Width and depth each lose half of what the height gains, which nearly keeps the volume:
        // a stretch of 0.08 gives 1.08 * 0.96 * 0.96, or about 0.995.
        float girth = 1 - stance.Stretch / 2;
        // Stretches from the ground up, then tilts about the pivot and shifts, and only then
        // leaves centimetres, so the shift grows with Size.
        Matrix4x4 root = Matrix4x4.CreateScale(girth, 1 + stance.Stretch, girth)
            * Matrix4x4.CreateTranslation(-anatomy.Pivot)
            * Place(stance.Tilt, anatomy.Pivot + stance.Shift)
            * Matrix4x4.CreateScale(Centimetre * anatomy.Size);
        bones[(int)Bone.Base] = root;

        SolveFigure(stance, bones);
        Matrix4x4 seat = Matrix4x4.CreateScale(anatomy.RiderSize) * Matrix4x4.CreateTranslation(anatomy.Seat) * root;
        // The base is left out because it already holds the root. The loop variable must be a ref
        // to write back into the span.
        foreach (ref Matrix4x4 bone in bones[(int)Bone.Torso..(int)Bone.FirstJoint])
        {
            bone *= seat;
        }

        // A joint that hangs from another joint must come after it in the array, or it would read
        // a matrix not yet written.
        for (int i = 0; i < joints.Length; i++)
        {
            Joint joint = joints[i];
            bones[(int)Bone.FirstJoint + i] =
                joint.Motion(stance) * Matrix4x4.CreateTranslation(joint.Pivot) * bones[(int)joint.Parent];
        }
    }

    private static Matrix4x4 Place(Vector3 angles, Vector3 position) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) with { Translation = position };

    /// <summary>Writes the two segments of a limb and its end, with the middle joint bent toward the pole.</summary>
    private void SolveLimb(Span<Matrix4x4> limb, Vector3 root, Matrix4x4 end, Vector3 pole, float length)
    {
        Vector3 reach = end.Translation - root;
        // Needs a pole that is not parallel to the reach, as the cross product would then be zero.
        Vector3 side = Vector3.Cross(reach, pole).Normalized;
        // Pythagoras on half the reach: segments of 15 and a reach of 18 put the middle joint 12
        // off the line. Beyond a reach of 30 it is 0, and the segments stretch instead.
        float slack = MathF.Sqrt(MathF.Max(0, length * length - reach.LengthSquared() / 4));
        Vector3 middle = root + reach / 2 + Vector3.Cross(side, reach.Normalized) * slack;
        // The three slots rely on Bone listing upper segment, lower segment and end in a row.
        limb[0] = Segment(root, middle, -side);
        limb[1] = Segment(middle, end.Translation, -side);
        limb[2] = end;
    }

    private Matrix4x4 Segment(Vector3 from, Vector3 to, Vector3 side)
    {
        // Has length 1 at the modelled 15 cm, so a longer segment stretches the mesh lengthwise
        // only.
        Vector3 up = (from - to) / Anatomy.LimbSegment;
        return Matrix4x4.Create(
            new Vector4(side * anatomy.Girth, 0),
            new Vector4(up, 0),
            new Vector4(Vector3.Cross(side, up).Normalized * anatomy.Girth, 0),
            new Vector4(from, 1));
    }

    /// <summary>A lifted foot points its toe down behind the body and up in front of it.</summary>
    private static Matrix4x4 Foot(Vector3 ankle, Vector3 step) =>
        Place(new Vector3(Math.Clamp(step.Y / 6, 0, 1) * (12 - 2.4f * step.Z), ankle.X * 0.8f, 0), ankle + step);

    private void SolveFigure(in Stance stance, Span<Matrix4x4> bones)
    {
        Matrix4x4 torso = Matrix4x4.CreateScale(anatomy.Girth, 1, anatomy.Girth)
            * Place(stance.Torso, anatomy.Hips + stance.Hips);
        // Only the neck's position comes from the torso; the head's turn is the stance's own.
        // Scaling after the lift keeps a larger head seated on the neck.
        Matrix4x4 head = Matrix4x4.CreateTranslation(0, NeckToHead, 0)
            * Matrix4x4.CreateScale(anatomy.HeadSize)
            * Place(stance.Head, Vector3.Transform(anatomy.Neck, torso));
        bones[(int)Bone.Torso] = torso;
        bones[(int)Bone.Head] = head;
        bones[(int)Bone.Eyes] = Matrix4x4.CreateScale(1, float.Lerp(1, ShutEyeHeight, stance.Lids), 1) * head;

        var hand = Matrix4x4.CreateScale(anatomy.HandSize);
        Matrix4x4 right = hand * Place(stance.RightAim, stance.Right + stance.Hips);
        // Passes through the hand's matrix, so HandSize also moves the grip, from 17 to about 19.7
        // ahead at 1.16.
        Vector3 foregrip = Vector3.Transform(anatomy.Foregrip, right);
        Vector3 leftAt = Vector3.Lerp(stance.Left + stance.Hips, foregrip, stance.Grip);
        Matrix4x4 left = hand * Place(stance.LeftAim, leftAt);
        float arm = Anatomy.LimbSegment * anatomy.ArmLength;
        SolveLimb(bones[(int)Bone.RightArm..], OnTorso(anatomy.Shoulder), right, anatomy.Elbow, arm);
        SolveLimb(bones[(int)Bone.LeftArm..], OnTorso(anatomy.Shoulder * Mirror), left, anatomy.Elbow * Mirror, arm);

        // Feet ignore the hips' offset, so lowering the hips bends the knees.
        Matrix4x4 rightFoot = Foot(anatomy.Ankle, stance.RightFoot);
        Matrix4x4 leftFoot = Foot(anatomy.Ankle * Mirror, stance.LeftFoot);
        const float Leg = Anatomy.LimbSegment;
        SolveLimb(bones[(int)Bone.RightThigh..], OnTorso(anatomy.Hip), rightFoot, Knee, Leg);
        SolveLimb(bones[(int)Bone.LeftThigh..], OnTorso(anatomy.Hip * Mirror), leftFoot, Knee * Mirror, Leg);

        Vector3 OnTorso(Vector3 point) => Vector3.Transform(point, torso);
    }
}
