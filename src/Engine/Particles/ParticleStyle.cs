namespace Ovanti.Engine;

/// <summary>
/// How an emitter's particles are born, move and look. Lengths are in its own space, angles in degrees.
/// </summary>
public sealed record ParticleStyle(QuadShape Shape)
{
    /// <summary>Particles born together at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, from the start until the <see cref="Duration"/> is over.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from being played to the start.</summary>
    public float Delay { get; init; }

    public Interval Life { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>How far from the <see cref="Offset"/> a particle is born, in the direction of its launch.</summary>
    public Interval Radius { get; init; }

    /// <summary>The axis round which particles are launched; a burst is spread evenly about it.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>The angle between the launch and the axis: 0 is a jet, 90 a ring, and 0 to 180 a ball.</summary>
    public Interval Spread { get; init; }

    public Interval Speed { get; init; }

    /// <summary>How fast the launch speed dies away; a particle travels its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>A steady upward speed, which drag leaves alone.</summary>
    public Interval Rise { get; init; }

    public float Gravity { get; init; }

    /// <summary>Whether particles stay where they were born when the emitter moves on.</summary>
    public bool WorldSpace { get; init; }

    public QuadFacing Facing { get; init; }

    public QuadLayer Layer { get; init; } = QuadLayer.Middle;

    /// <summary>The width of a particle.</summary>
    public Interval Size { get; init; } = 1;

    /// <summary>Its height as a multiple of its width.</summary>
    public float Stretch { get; init; } = 1;

    public Interval Angle { get; init; }

    public Interval Spin { get; init; }

    /// <summary>A <see cref="Ramp"/> of factors on the size.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>A <see cref="Ramp"/> of factors on the colour's alpha.</summary>
    public float[] AlphaOverLife { get; init; } = [1];

    /// <summary>A <see cref="Ramp"/> of colours.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>
    /// The colour of a smaller copy inside each particle, which makes it read on light and dark ground.
    /// </summary>
    public Color? Core { get; init; }

    /// <summary>From 0, which covers what lies behind, to 1, which only adds light to it.</summary>
    public float Glow { get; init; }
}
