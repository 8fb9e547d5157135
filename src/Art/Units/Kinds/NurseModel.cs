/*
 * Describes a support gunner who can also throw a healing flask with the left hand. Describe takes
 * the normal shots from Moves.Gunner and slips the heal clip in between them. The flask hangs on a
 * joint of its own, and the clip's events mark when the heal projectile is shown and hidden. Dress
 * builds the outfit, gun and flask, then the pieces for levels 2 to 9.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A field nurse in a white cap, with a syringe gun, a satchel and flasks to throw.</summary>
internal static class NurseModel
{
    private const float Reach = 40;
    /// <summary>
    /// Drives the throw's length and the hide event together: 0.9 of 1.05 is 0.945 seconds, just
    /// before the clip ends.
    /// </summary>
    private const float HealSeconds = 1.05f;

    /// <summary>
    /// The joint, the Hand socket and the leftHanded throw must all stay on the same side.
    /// </summary>
    private static readonly Joint Flask = Joint.Held(Bone.LeftHand);
    /// <summary>
    /// Ready and Aim carry the same Stowed value, so it does not change as she raises the gun.
    /// </summary>
    private static readonly Stance Ready = Stances.Sidearm with { Stowed = 1 };
    private static readonly Stance Aim = Stances.Duelling with { Stowed = 1 };

    public static UnitKind Describe()
    {
        StanceClip heal = Moves.Throw(Ready, HealSeconds, leftHanded: true)
            .With(UnitEvents.NurseShowHealBullet, 0)
            .With(UnitEvents.NurseHideHealBullet, 0.9f * HealSeconds);
        Repertoire shots = Moves.Gunner(Ready, Aim, 0.85f, kick: 6);
        // Relies on Gunner giving at least two attacks, as an index out of range would throw. Only
        // its first two are kept, with the heal as number 1 between them.
        return new("Nurse", Dress, shots with
        {
            Attacks = [shots.Attacks[0], (1, heal), shots.Attacks[1]],
            IdleSpecial = Moves.Inspect(Ready),
        })
        {
            Anatomy = new() { Girth = 0.9f },
            Joints = [Flask, Gear.Nape],
            Muzzle = Socket.OnWeapon(Bore, Reach),
            Hand = new(Bone.LeftHand),
            Portrait = new(new(0, 0.98f, 0.05f), 0.53f),
        };
    }

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Leather, frown: -10).Jacket(Team, Fair, Fair).Trousers(White, White);
        figure.Hat.Coif(Ginger).Add(Shape.Sphere(9.5f).At(0, 4, -26), Ginger)
            .Add(Shape.Lathe(14, 15, 18.5f, 33, 0, 31).Scaled(1, 1, 0.8f).At(0, 0, 5), White)
            .Add(Shape.Lathe(16.4f, 19, 17.2f, 23).Scaled(1, 1, 0.8f).At(0, 0, 4), Team)
            .At(0, 27, 18.6f).Turned(10, 0, 0).Cross(11);
        // The satchel is centred at 25 and is 9 wide, so its outer face lies at 25 + 4.5 = 29.5,
        // where the cross goes after a quarter turn to face sideways.
        figure.Torso.Add(Shape.Lathe(0, -10, 25, -15, 17, 4).Fitted(), Team)
            .Add(Shape.Box(9, 16, 20, 2.5f).At(25, -2, -6), White)
            .At(29.5f, -2, -6).Turned(0, 90, 0).Cross(11);
        figure.Weapon.Add(Barrel(5, -4, 22).Round(6).At(0, Bore, 0), Venom)
            .Add(Shape.Lathe(5.6f, 20, 1.2f, 28, 0.6f, Reach).Forward().At(0, Bore, 0), figure.Metal)
            .Fine.Add(Barrel(6.5f, -6, -3).At(0, Bore, 0), White).Add(Barrel(1.6f, -13, -5).At(0, Bore, 0), Steel);
        figure.On(Flask).Add(Shape.Lathe(0, 2, 8, 8, 3, 18, 3, 23), Venom);

        figure.From(2).Breastplate(White);
        figure.Torso.From(2).At(0, 21, 18.2f).Cross(10);
        figure.From(3).Cape(White, 40);
        // Hung on the nape joint so that it moves with the cape, which arrives a level earlier at
        // 3. The half turn makes it face backwards.
        figure.On(Gear.Nape).From(4).At(0, -21, -25).Turned(0, 180, 0).Cross(16);
        figure.Hat.From(5).Headset(White);
        figure.From(6).Pauldrons();
        figure.From(7).Medal();
        Shape wing = Shape.Slab(3, 1, [0, 20, -8, 46, -32, 60, -26, 38, -14, 22]);
        figure.Torso.From(8).Pair(wing.Turned(0, -35, 0).At(8, 0, -22), White);
        // The profile ends on its first point, 13 and 40, which closes the halo into a solid ring.
        figure.Hat.From(9).Add(Shape.Lathe(13, 40, 17, 41.5f, 13, 43, 13, 40), Gold with { Glow = 0.7f });
    }
}
