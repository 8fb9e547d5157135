using static Ovanti.Art.Styles;

namespace Ovanti.Art;

public static partial class Effects
{
    /// <summary>Smoke from a vehicle's exhaust pipe, which blows along -z.</summary>
    public static SceneObject Exhaust() => Emitting(
        nameof(Exhaust),
        SmokeTrail(14, 0.55f, 0.9f, Soot, Ash, Steam) with
        {
            Axis = -Vector3.UnitZ,
            Spread = (0, 25),
            Speed = (2, 3),
            Rise = (0.6f, 1),
            SizeOverLife = Billow,
            AlphaOverLife = [1, 0.85f, 0],
        });

    /// <summary>The flame and smoke under a flying pack, which blow along -y.</summary>
    public static SceneObject JetSmoke() => Emitting(
        nameof(JetSmoke),
        SmokeTrail(10, 0.32f, 0.5f, Steam) with
        {
            Axis = -Vector3.UnitY,
            Spread = (0, 20),
            Radius = 0.4f,
            Speed = (2, 3),
            Rise = -0.4f,
            AlphaOverLife = [0.9f, 0.4f],
        },
        Thrust(0.33f, -Vector3.UnitY) with { Radius = -0.05f });

    /// <summary>The speed lines and dust of a charging motorcycle, from the ground under it.</summary>
    public static SceneObject Wind() => Emitting(
        nameof(Wind),
        SmokeTrail(22, 0.55f, 0.55f, Sand) with { Offset = new Vector3(0, 0.12f, -0.6f) },
        new ParticleStyle(QuadShape.Spark)
        {
            Rate = 30,
            Life = 0.24f,
            Offset = new Vector3(0, 0.7f, 2.2f),
            Axis = -Vector3.UnitZ,
            Spread = (9, 15),
            Radius = 1.8f,
            Speed = 6,
            Size = (0.05f, 0.08f),
            Stretch = 16,
            SizeOverLife = Pulse,
            AlphaOverLife = [0.85f],
            Facing = QuadFacing.Travel,
        });
}
