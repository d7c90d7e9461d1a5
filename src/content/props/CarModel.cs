/*
 * Models the car that is ridden in and three simpler ones that pass by. Body has no wheels or
 * steering wheel: those are separate models, to be put at the poses in Wheels and at Steering so
 * that they can turn. The passing cars are one piece each, with tyres built in through the same
 * Tyre method. Seats, dials and mudguards are derived from the public poses and radii, so moving
 * those moves the bodywork with them.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>A round little open-top car, so that whoever rides in it can be seen.</summary>
public static class CarModel
{
    public const float WheelRadius = 0.36f, SteeringRadius = 0.17f;

    /// <summary>Where a sitter's root goes.</summary>
    public static readonly Pose DriverSeat = new(-0.4f, 0.22f, -0.3f), PassengerSeat = new(0.4f, 0.22f, -0.3f);

    /// <summary>
    /// Its X matches the driver's seat, and must follow if the seat is moved.
    /// </summary>
    public static readonly Pose Steering = new(new(-0.4f, 1.02f, 0.17f), Rotations.FromAngles(22, 0, 0));

    /// <summary>
    /// Set by hand, not measured from Shell. The wing mirrors reach 0.93 + 0.09 = 1.02 from the
    /// middle, beyond half this width.
    /// </summary>
    public static readonly Vector3 Size = new(1.85f, 1, 3.9f);

    public static readonly Model Body = new(m => Shell(m with { Cell = 0.6f }, Coral));

    public static readonly Model Wheel = new(Tyre);

    public static readonly Model SteeringWheel = new(m =>
    {
        m.Tube(0.017f, Cream, Shapes.Arc(SteeringRadius, steps: 20));
        // The half circle in two steps gives ends at 180, 270 and 360 degrees, so three spokes
        // that leave the top open.
        foreach (var spoke in Shapes.Arc(SteeringRadius, 180, 360, 2)) m.Tube(0.011f, Steel, spoke, new(0, 0, 0.03f));
        m.Egg(new(0, 0, 0.02f), new(0.045f, 0.045f, 0.025f), Coral);
        m.Tube(0.02f, Slate, new(0, 0, 0.04f), new(0, 0, 0.3f));
    });

    static readonly Model[] Others = [.. new[] { Sky, Mustard, Sage }.Select(paint => new Model(work =>
    {
        var m = work with { Cell = 4, Sides = 10 };
        m.Slab(new(0, 0.25f, 0), new(1.7f, 0.7f, 3.6f), 0.3f, paint);
        m.Slab(new(0, 0.7f, -0.25f), new(1.5f, 0.8f, 2), 0.3f, Navy.Lighter(0.35f));
        m.Slab(new(0, 1.38f, -0.25f), new(1.42f, 0.18f, 1.85f), 0.085f, White);
        foreach (var side in Both.Sides) m.Ball(new(side * 0.52f, 0.68f, 1.7f), 0.14f, Butter);
        // Wheels are drawn in to 0.92 of their distance, 0.84 becoming about 0.77, to suit the
        // narrower body. Y is left alone, so they still touch the road.
        foreach (var wheel in Wheels) Tyre(m.At(wheel with { Position = wheel.Position * new Vector3(0.92f, 1, 0.92f) }));
    }))];

    /// <summary>
    /// Corner values are signs. The axle is one wheel radius up, which puts the tyre's foot at
    /// ground level.
    /// </summary>
    public static IEnumerable<Pose> Wheels =>
        Both.Corners.Select(corner => new Pose(corner.X * 0.84f, WheelRadius, corner.Z * 1.22f));

    /// <summary>
    /// Takes 0 to 2, in the order of the paints above; other numbers throw.
    /// </summary>
    public static Model Passing(int which) => Others[which];

    static void Tyre(Sculptor m)
    {
        // Turned so that the lathe's axis becomes the axle along X. Pairs are radius, then
        // distance along the axle.
        m.Turned(0, 0, 90).Lathe(default, Ink, (0.2f, -0.12f), (0.31f, -0.12f), (WheelRadius, -0.06f),
            (WheelRadius, 0.06f), (0.31f, 0.12f), (0.2f, 0.12f));
        m.Egg(default, new(0.15f, 0.23f, 0.23f), Cream);
        // Just longer than the hubcap is thick, 0.31 against 0.30, so it breaks through on both
        // sides; not being round, it lets the wheel be seen to turn.
        m.Box(default, new(0.31f, 0.05f, 0.2f), 0.02f, Coral);
    }

    static void Headlamp(Sculptor m)
    {
        // Runs from 0.2 behind the lamp's origin to 0.03 in front, so most of it is buried in the
        // bonnet and the lens sits at its mouth.
        m.Turned(90).Drum(new(0, -0.2f, 0), 0.155f, 0.23f, Cream);
        m.Egg(new(0, 0, 0.03f), new(0.125f, 0.125f, 0.055f), Butter);
    }

    static void Shell(Sculptor m, Colour paint)
    {
        var glazed = m.In(Finish.Glazed);
        glazed.Slab(new(0, 0.2f, 1.17f), new(1.66f, 0.74f, 1.5f), 0.3f, paint);
        glazed.Slab(new(0, 0.2f, -1.3f), new(1.66f, 0.76f, 1.25f), 0.3f, paint);
        m.Slab(new(0, 0.16f, -0.1f), new(1.55f, 0.06f, 1.9f), 0.02f, Cocoa);
        m.Slab(new(0, 0.72f, 0.5f), new(1.5f, 0.26f, 0.24f), 0.08f, Cream);
        foreach (var side in Both.Sides)
        {
            glazed.Slab(new(side * 0.77f, 0.17f, -0.1f), new(0.16f, 0.74f, 2.1f), 0.075f, paint);
            m.Box(new(side * 0.86f, 0.74f, -0.4f), new(0.03f, 0.035f, 0.16f), 0.014f, Cream);
            Headlamp(glazed.At(side * 0.5f, 0.67f, 1.91f) with { Sides = 20 });
            m.Egg(new(side * 0.5f, 0.68f, -1.92f), new(0.13f, 0.08f, 0.06f), Berry);
            // Here side picks front or back, not left or right, giving one bumper each.
            m.Box(new(0, 0.33f, side * 1.92f), new(1.5f, 0.13f, 0.14f), 0.06f, Cream);
            m.Tube(0.012f, Cream, new(side * 0.78f, 0.89f, 0.5f), new(side * 0.9f, 0.99f, 0.5f));
            m.Egg(new(side * 0.93f, 1, 0.5f), new(0.09f, 0.06f, 0.03f), paint);
            // The dials straddle the driver's X, at -0.49 and -0.31, and face back from the
            // dashboard, whose near side is at 0.5 - 0.12 = 0.38.
            m.At(DriverSeat.Position.X + side * 0.09f, 0.88f, 0.385f).Turned(-90).Drum(default, 0.055f, 0.012f, Teal);
        }
        // Mudguards: the arc is 0.125 wider than the wheel and its tube 0.115 thick, leaving 0.01
        // for the tyre to turn. The sign shifts each one slightly inwards.
        foreach (var wheel in Wheels)
            (glazed with { Sides = 12 }).At(wheel).At(-MathF.Sign(wheel.Position.X) * 0.02f, 0, 0).Turned(0, 90)
                .Tube(0.115f, paint, Shapes.Arc(WheelRadius + 0.125f, -8, 188, 14));
        foreach (var seat in new[] { DriverSeat, PassengerSeat })
        {
            // The cushion's top comes out at SeatHeight above the seat's pose, where the sitter's
            // root goes, so a seated figure rests on it.
            m.At(seat).Slab(new(0, Seating.SeatHeight - 0.16f, 0.02f), new(0.56f, 0.16f, 0.5f), 0.07f, Cream);
            m.At(seat).At(0, 0.68f, -0.26f).Turned(-8).Box(default, new(0.56f, 0.62f, 0.15f), 0.07f, Cream);
        }

        m.Tube(0.014f, Ink, Shapes.Smoothed(12, new(-0.22f, 0.58f, 1.92f), new(0, 0.5f, 1.92f), new(0.22f, 0.58f, 1.92f)));
        var screen = m.At(0, 0.93f, 0.62f).Turned(-22);
        screen.Tube(0.022f, Cream, new(-0.74f, 0, 0), new(-0.72f, 0.26f, 0), new(-0.64f, 0.33f, 0),
            new(0.64f, 0.33f, 0), new(0.72f, 0.26f, 0), new(0.74f, 0, 0));
        // Turns of 0 and 180 degrees give two panes back to back, one facing each way.
        foreach (var side in Both.Sides)
            screen.In(Finish.Glass).Turned(0, 90 + side * 90).Flat(new(0, 0.16f, 0), new(1.42f, 0.32f), Ice.Faded(0.25f));
    }
}
