/*
 * Describes a beam gunner with a coil on the back and a spinning emitter at the gun's tip.
 * Describe chooses the streaming attack and lists the Emitter joint that Dress mounts the moving
 * parts on. Dress keeps the coil and emitter mounts in variables, so pieces for later levels share
 * their tilt or spin. Ring supplies the discs for both.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A trooper with a humming coil on his back, which feeds a beam gun.</summary>
internal static class TeslaModel
{
    /// <summary>
    /// The gun body, emitter tip and gold prongs are measured from this, as is the muzzle socket.
    /// </summary>
    private const float Reach = 54;

    /// <summary>
    /// Bore is also the height of the gun body and the muzzle, so the emitter turns about the
    /// barrel's own line.
    /// </summary>
    private static readonly Joint Emitter = Joint.Spinner(Bone.RightHand, new(0, Bore, 0), Vector3.UnitZ);

    public static UnitKind Describe() =>
        new("Tesla", Dress, Moves.Streamer(Stances.Slung, Stances.FromTheHip, 0.5f, 0.73f, shudder: 0.9f) with
        {
            Portrait = Stances.Slung with { Head = new(-3, 28, 0), Right = new(20, 58, 8) },
        })
        {
            Joints = [Emitter],
            HasGunAnimator = true,
            Muzzle = Socket.OnWeapon(Bore, Reach),
            Portrait = new(new(0, 0.96f, 0.04f), 0.58f, Yaw: 236),
        };

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ink).Jacket(Team, Charcoal).Trousers(Charcoal, Steel);
        figure.Hat.Coif(TeamGloss).EarPads(Copper);
        figure.Head.Add(Shape.Shell(23.6f, -9, 15, 140).Round(11), Spark with { Glow = 0.7f });
        // Everything on this mount leans back by the same 6 degrees, including the bottles of
        // level 5 and the spikes of level 9.
        Mount coil = figure.Torso.At(0, 0, -27).Turned(-6, 0, 0);
        coil.Add(Shape.Box(24, 24, 20, 3).At(0, 16, 3), Iron)
            .Add(Shaft(5, 26, 82), Copper)
            .Add(Shape.Sphere(9.5f).At(0, 88, 0), Spark)
            .Add(Ring(12).At(0, 70, 0), Steel);
        // The profile stops open at 49 with radius 2.5; the emitter's ball, radius 5.5 at 51,
        // covers the hole.
        Shape gun = Shape.Lathe(0, -10, 7.5f, -4, 7.5f, 16, 3, 26, 2.5f, Reach - 5);
        figure.Weapon.Add(gun.Forward().At(0, Bore, 0), figure.Metal);
        // The quarter turn makes Y run along the gun, so heights here are distances towards the
        // muzzle.
        Mount emitter = figure.On(Emitter).Turned(90, 0, 0);
        emitter.Add(Shape.Sphere(5.5f).At(0, Reach - 3, 0), Spark).Add(Ring(8).At(0, 34, 0), Copper);

        // Rubber gauntlets, then goggles pushed up on the hood: what a man working with current puts on first.
        figure.From(2).Gauntlets(Yellow);
        figure.Head.From(3).Goggles(34, Copper, Glass);
        figure.From(4).Greaves();
        coil.From(5).Pair(Bottle(5, 26).At(16, 8, 2), Spark);
        figure.From(6).Pauldrons();
        // Three prongs run from 36 to 56, past the ball's centre and widening from 6 to 11, and
        // spin with the emitter.
        emitter.From(7).Ring(3, Shape.Rod(1.4f, new(0, 36, 6), new(0, Reach + 2, 11)).Round(3), Gold);
        figure.Hat.From(8).Add(Shape.Slab(3, 1, [16, 15, 8, 32, 2, 27, -10, 36, -10, 20]), Gold);
        coil.From(9).Ring(4, Shape.Cone(3, 14).Turned(60, 0, 0).At(0, 91, 7), Gold);
    }

    /// <summary>
    /// Builds a disc that is widest in the middle and narrows to radius 2 at both ends. Those ends
    /// are open, so it has to be threaded on something thicker, such as the coil's rod of radius 5.
    /// </summary>
    private static Shape Ring(float radius) => Shape.Lathe(2, -3.5f, radius, 0, 2, 3.5f).Round(6);
}
