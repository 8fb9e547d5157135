namespace Ovanti.Art;

/// <summary>The bones that every unit has. A kind's own joints are numbered on from the last.</summary>
internal enum Bone
{
    /// <summary>The whole unit, with its origin on the ground; a vehicle's chassis.</summary>
    Base,

    /// <summary>Its origin is between the hips.</summary>
    Torso,

    /// <summary>Its origin is the middle of the head.</summary>
    Head,

    /// <summary>As the head, but pressed flat when the eyes close.</summary>
    Eyes,

    // Each limb is two segments, which hang down -y from their origins, and the hand or foot at its end.
    RightArm,
    RightForearm,
    RightHand,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftThigh,
    LeftShin,
    LeftFoot,
    FirstJoint,
}
