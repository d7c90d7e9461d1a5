/*
 * Sets out the things for tea, washing up and breakfast at three places on the kitchen counters,
 * and keeps each node for the registry and the levels. Tea and Breakfast turn a distance to the
 * right and one from the wall into a pose, but only Tea turns the object round. Parts that go with
 * something else, such as the tea in the mug or the toaster's lever, are its children, so the
 * parent has to be made first.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>What stands about the kitchen, each group within reach of one spot.</summary>
public sealed class KitchenProps
{
    public static readonly Pose KettleSpot = Tea(0.32f, 0.34f), MugSpot = Tea(0, 0.42f);

    static readonly Model TeaCaddy = new(m =>
    {
        m.Slab(default, new(0.15f, 0.075f, 0.1f), 0.012f, Leaf);
        // About half way up the 0.075 side and 0.001 in front of the face at -0.05, so the label
        // does not flicker against the box.
        m.At(0, 0.038f, -0.051f, 180).Picture(default, new(0.12f, 0.03f), Artworks.Sign("Green tea", Pine, Cream));
    });

    static readonly Model BlackTea = new(m => m.Jar(0, 0.11f, Cocoa));

    public KitchenProps(Scene scene)
    {
        var root = scene.Add("Kitchen props");
        Kettle = AddKettle(root);
        Mug = root.AddProp("Mug", Tableware.Mug, MugSpot);
        // Stays hidden until the registry's hook shows it, when the kettle's pouring pose appears.
        TeaInMug = Tableware.Tea.Loose(Mug, "Tea", new(0, Tableware.FullMug, 0)).Hidden();
        // An empty node, which only marks where the bag goes and how it tilts.
        BagInMug = Mug.AddChild("Tea bag's place", new(new(-0.012f, 0.075f, 0), Rotations.FromAngles(-70, 90, 0)));
        TeaBox = root.AddProp("Tea", TeaCaddy, Tea(-0.3f, 0.36f));
        TeaBag = Papers.TeaBag.Loose(TeaBox, "Tea bag", new(new(0, 0.085f, 0), Rotations.FromAngles(70, 180, 0)));
        BlackTeaTin = BlackTea.AddTo(root.AddChild("Black tea", Tea(-0.52f, 0.16f)));
        Milk = Appliances.MilkBottle.AddTo(root.AddChild("Milk", Tea(-0.1f, 0.12f)));
        Water = Appliances.WaterBottle.AddTo(root.AddChild("Water", Tea(0.62f, 0.14f)));
        Glass = root.AddProp("Glass", Tableware.Glass, Tea(0.72f, 0.44f));

        Sponge = root.AddProp("Sponge", Tableware.Sponge, Kitchen.OnCounter(Kitchen.Sink, -0.55f, 0.5f));
        Rack = root.AddProp("Dish rack", Appliances.DishRack, Kitchen.OnCounter(Kitchen.Sink, 0.72f, 0.34f));

        Toaster = root.AddProp("Toaster", Appliances.Toaster, Breakfast(-0.25f, 0.24f));
        ToasterLever = Appliances.ToasterLever.Loose(Toaster, "Lever", new(0, 0.065f, 0));
        // Spreading runs the lazy query at once, so the slices are made here and only once. Sides
        // of -1 and 1 put them at -0.69 and -0.55, laid flat by the quarter turn about X.
        Toast = [.. Both.Sides.Select(side =>
            root.AddProp("Toast", Bread.Slice, Breakfast(-0.62f + side * 0.07f, 0.42f)
            .Moved(0, 0.009f, 0.05f).Place(new(default, Rotations.FromAngles(-90, 0, 0)))))];
        Plate = root.AddProp("Plate", Tableware.Plate, Breakfast(-0.2f, 0.49f));
        CoffeeMaker = root.AddProp("Coffee maker", Appliances.CoffeeMaker, Breakfast(0.18f, 0.2f));
        // Breakfast does not turn things, so the mug gets its half turn here.
        CoffeeMug = root.AddProp("Coffee mug", Tableware.CoffeeMug, Breakfast(0.1f, 0.5f).Turned(180));
        Tray = root.AddProp("Tray", Tableware.Tray, Breakfast(0.62f, 0.4f));
        Coffee = Effects.Coffee(root);
    }

    public Node Kettle { get; }
    public Node Mug { get; }
    public Node TeaInMug { get; }
    public Node BagInMug { get; }
    public Node TeaBox { get; }
    public Node TeaBag { get; }
    public Node BlackTeaTin { get; }
    public Node Milk { get; }
    public Node Water { get; }
    public Node Glass { get; }
    public Node Sponge { get; }
    public Node Rack { get; }
    public Node Toaster { get; }
    public Node ToasterLever { get; }
    public IReadOnlyList<Node> Toast { get; }
    public Node Plate { get; }
    public Node CoffeeMaker { get; }
    public Node CoffeeMug { get; }
    public Node Tray { get; }
    public Node Coffee { get; }

    // Turned so that handles are on the cook's right.
    static Pose Tea(float right, float fromWall) => Kitchen.OnCounter(Kitchen.TeaCounter, right, fromWall).Turned(180);

    static Pose Breakfast(float right, float fromWall) => Kitchen.OnCounter(Kitchen.BreakfastCounter, right, fromWall);

    static Node AddKettle(Node parent)
    {
        var kettle = Tableware.Kettle.Loose(parent, "Kettle", KettleSpot);
        var steam = Effects.Steam(kettle);
        steam.LocalPosition = Tableware.KettleSpout;
        // Both lamps sit at the same point, so showing one and hiding the other looks like a
        // single lamp changing.
        return kettle.MakeTapTarget(Tableware.Kettle.Bounds, new ElectricKettle_Interactable
        {
            TurnOnButton = Appliances.LampOn.AddTo(kettle.AddChild("On", new(Tableware.KettleLamp))),
            TurnOFFButton = Appliances.LampOff.AddTo(kettle.AddChild("Off", new(Tableware.KettleLamp))),
            SteemParticles = steam,
        });
    }
}
