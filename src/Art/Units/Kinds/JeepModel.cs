/*
 * Defines an open vehicle with a driver, two turning axles and a cargo of kegs. Describe gives the
 * Driving stance a rumble for moving and a salvo that shifts the car 12 along Z for attacking.
 * Dress gets the driver's head from JeepCrewModel, so that the one who climbs out looks the same,
 * and then builds the car on the base mount.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>An open car with a reckless driver and a load of explosive barrels.</summary>
internal static class JeepModel
{
    /// <summary>
    /// Also the height of both axles, which puts the bottom of the tyres at 20 - 20 = 0, on the
    /// ground.
    /// </summary>
    private const float WheelRadius = 20;

    private static readonly Joint FrontWheels = Joint.Wheel(new(0, WheelRadius, 42));
    private static readonly Joint RearWheels = Joint.Wheel(new(0, WheelRadius, -42));

    public static UnitKind Describe()
    {
        Stance ready = Stances.Driving;
        return new(
            "Jeep",
            Dress,
            Moves.Vehicle(
                ready,
                Moves.Rumble(UnitStates.Move, ready with { Tilt = new(-2, 0, 0) }, 0.6f, turns: 2),
                (0, Moves.Salvo(ready, ready with { Shift = new(0, 0, 12) }, 0.4f, kick: 6))))
        {
            Anatomy = new() { Seat = new(0, 18, -4), RiderSize = 0.8f },
            Joints = [FrontWheels, RearWheels],
            Exhaust = new(Bone.Base, new(24, 24, -72)),
            Radius = 0.6f,
            Height = 1.15f,
            Footprint = new(0.95f, 1.45f),
            TriangleBudget = UnitKind.VehicleBudget,
            Portrait = new(new(0, 0.56f, 0.04f), 0.8f, Yaw: 222),
        };
    }

    private static void Dress(Figure figure)
    {
        JeepCrewModel.Driver(figure).Jacket(Khaki, Leather);
        Mount car = figure.Base;
        // The glass is 5 thick in a frame of 4, so it shows on both faces of the windscreen, and
        // it shares the frame's -12 tilt. The grille bars start at -9 and step by 6 to end at 9.
        car.Add(Shape.Slab(70, 5, [-68, 22, 66, 22, 68, 52, 24, 58, 14, 44, -14, 44, -22, 54, -68, 54]), TeamGloss)
            .Pair(Shape.Slab(16, 2, [16, 28, 26, 48, 62, 48, 68, 38, 60, 42, 30, 42]).At(40, 0, 0), TeamDark)
            .Add(Shape.Box(66, 22, 4, 2).Turned(-12, 0, 0).At(0, 67, 27), TeamDark)
            .Add(Shape.Box(58, 15, 5, 1).Turned(-12, 0, 0).At(0, 68, 27), Glass)
            .Add(Shape.Box(30, 18, 3, 1).At(0, 39, 67), Charcoal)
            .Pair(Lens(8).At(24, 42, 67.5f), Lamp)
            .Add(Shape.Box(80, 8, 9, 2.5f).At(0, 24, 69), figure.Fittings(Iron))
            .Fine.Row(4, new(6, 0, 0), Shape.Box(2.4f, 16, 2, 0.7f).At(-9, 39, 69), Steel);
        // Drawing on the axle joints instead of the car lets the wheels turn. A tyre 18 wide at 39
        // has its outer face at 48, where the hub is set. Five flat sides make the turning
        // visible.
        foreach (Joint axle in (Joint[])[FrontWheels, RearWheels])
        {
            figure.On(axle).Pair(Tyre(WheelRadius, 18).At(39, 0, 0), Charcoal)
                .Pair(Shape.Cone(11, 4).Sides(5).Faceted().Sideways().At(48, 0, 0), figure.Gilded(Cream));
        }

        car.At(17, 68, -46).Keg(Orange, Charcoal);
        car.At(-17, 68, -46).Keg(Orange, Charcoal);

        car.From(2).Add(Tyre(16, 12).Turned(0, 90, 0).At(0, 40, -73), Charcoal);
        car.From(3).Add(Star(12).Turned(-82, 0, 0).At(0, 55.5f, 48), White);
        Shape rollBar = Shape.Tube(3, 3, new(32, 50, -24), new(26, 98, -27), new(-26, 98, -27), new(-32, 50, -24));
        car.From(4).Add(rollBar, figure.Trim);
        // Turned by 90 degrees, this keg lies across the two upright ones, 29 above their mounts.
        car.From(5).At(0, 97, -48).Turned(0, 0, 90).Scaled(0.9f).Keg(Yellow, Charcoal);
        // Spikes stand at -26, 0 and 26. Their start at 72 is 1.5 inside the bumper's front at
        // 73.5, so no gap shows.
        car.From(6).Row(3, new(26, 0, 0), Shape.Cone(5.5f, 18).Forward().At(-26, 25, 72), Steel);
        car.From(7).Pair(Barrel(4, -18, 16).At(39, 26, 0), Gold);
        // The lamps' undersides, at 82 - 4.5 = 77.5, meet the top of the windscreen frame.
        car.From(8).Pair(Shape.Box(11, 9, 7, 2).At(24, 82, 25), Lamp);
        car.From(9).At(-34, 50, -64).Flag(84);
    }
}
