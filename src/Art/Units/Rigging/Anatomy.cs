namespace Ovanti.Art;

/// <summary>Where a kind's limbs are attached, in centimetres; as it stands, those of an ordinary soldier.</summary>
internal sealed record Anatomy
{
    /// <summary>The modelled length of each half of an arm or a leg.</summary>
    public const float LimbSegment = 15;

    /// <summary>Scales the whole unit.</summary>
    public float Size { get; init; } = 1;

    /// <summary>The point about which the whole unit tilts.</summary>
    public Vector3 Pivot { get; init; }

    /// <summary>Where a rider's figure has its origin on the vehicle.</summary>
    public Vector3 Seat { get; init; }

    public float RiderSize { get; init; } = 1;

    /// <summary>Widens and deepens the torso, with all that it wears, and thickens the limbs.</summary>
    public float Girth { get; init; } = 1;

    public float HeadSize { get; init; } = 1;

    /// <summary>Scales the hands and whatever they hold.</summary>
    public float HandSize { get; init; } = 1.16f;

    public float ArmLength { get; init; } = 1;

    public Vector3 Hips { get; init; } = new(0, 39, 0);

    /// <summary>On the torso, as are the right shoulder and hip.</summary>
    public Vector3 Neck { get; init; } = new(0, 43, 1);

    public Vector3 Shoulder { get; init; } = new(17, 32, 0);

    public Vector3 Hip { get; init; } = new(8, 0, 0);

    public Vector3 Ankle { get; init; } = new(10, 10, 0);

    /// <summary>The way the right elbow points.</summary>
    public Vector3 Elbow { get; init; } = new(0.6f, -0.7f, -0.5f);

    /// <summary>Where, from the right hand, the left one takes hold of a two-handed weapon.</summary>
    public Vector3 Foregrip { get; init; } = new(-1, 0, 17);
}
