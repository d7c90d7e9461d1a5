/*
 * Places the props used outside the kitchen under one node and keeps each for the registry and the
 * levels. Poses are taken from the rooms' own furniture, so a prop follows when a wardrobe or
 * table is moved in the plan. Hanging works out where clothes go, and AddAlarmClock gives the
 * clock its own animator. Props that are hidden here have to be shown by whichever level uses
 * them.
 */
namespace Mavrelle.Content;

/// <summary>The props outside the kitchen. Those that belong to one moment of the story start hidden.</summary>
public sealed class HomeProps
{
    const float WardrobeRail = 1.76f;

    static readonly Model Chair = new(m => m.Stand(Kitchen.DiningChair));

    public HomeProps(Scene scene)
    {
        var root = scene.Add("Props");
        AlarmClock = AddAlarmClock(root);
        Ringing = Effects.Ringing(AlarmClock);
        Ringing.LocalPosition = new(0, 0.16f, 0);
        BasinWater = Effects.TapWater(root);
        BasinWater.Position = Washrooms.Basin.Point(Plumbing.BasinSpout);
        DiningChair = Chair.AddTo(root.AddChild("Chair", Kitchen.SpareSeat));

        OfficeClothes = root.AddProp("Office clothes", Belongings.OfficeClothes, Hanging(0.42f));
        PartyClothes = root.AddProp("Party clothes", Belongings.PartyClothes, Hanging(0.3f));
        MothersClothes = root.AddProp("Mother's clothes", Belongings.PartyClothes, Hanging(0.3f).Moved(-0.65f, 0, 0));
        Briefcase = root.AddProp("Briefcase", Belongings.Briefcase, LivingRoom.Sofa.Moved(-1.5f, 0, 0.75f), goesToHand: true);
        Tablet = root.AddProp("Tablet", Papers.Tablet, LivingRoom.TableTop.Moved(-0.32f, 0, 0.05f).Turned(-12));
        Magazine = root.AddProp("Magazine", Papers.Magazine, LivingRoom.TableTop.Moved(0.02f, 0, 0).Turned(14));

        Mobile = root.AddProp("Mobile", Papers.Mobile, Pose.Origin).Hidden();
        TestStrip = root.AddProp("Test strip", Papers.TestStrip, Chemist.CounterTop).Hidden();
        Reports = root.AddProp("Reports", Papers.Report, DoctorsRoom.DeskTop.Moved(0.1f, 0, 0.12f)).Hidden();
        Medicine = root.AddProp("Medicine", Belongings.MedicineBag, Chemist.CounterTop).Hidden();
        DroppedMug = Tableware.CoffeeMug.Loose(root, "Dropped mug").Hidden();
        DroppedMug.Add(new BoxCollider { Centre = new(0, 0.05f, 0), Size = new(0.085f, 0.1f, 0.085f) });
        // Kinematic, so gravity does not pull the mug down unless something turns that off.
        DroppedMug.Add(new Body { IsKinematic = true });
        Queasiness = Effects.Queasiness(root);
        Confetti = Effects.Confetti(root, Palette.Coral, Palette.Teal, Palette.Mustard, Palette.Lilac);
    }

    public Node AlarmClock { get; }
    public Node Ringing { get; }
    public Node BasinWater { get; }
    public Node DiningChair { get; }
    public Node OfficeClothes { get; }
    public Node PartyClothes { get; }
    public Node MothersClothes { get; }
    public Node Briefcase { get; }
    public Node Tablet { get; }
    public Node Magazine { get; }
    public Node Mobile { get; }
    public Node TestStrip { get; }
    public Node Reports { get; }
    public Node Medicine { get; }
    public Node DroppedMug { get; }
    public Node Queasiness { get; }
    public Node Confetti { get; }

    /// <summary>
    /// Lowers the pose by the height of the hanger's hook, so that the hook itself meets the rail:
    /// a hook 0.3 above a garment's origin puts that origin at 1.76 - 0.3 = 1.46 above the
    /// wardrobe's foot.
    /// </summary>
    static Pose Hanging(float fromWall) => ParentsBedroom.Wardrobe.Moved(0.32f, WardrobeRail - Belongings.HangerHook, fromWall);

    // It rings once its animator is switched on.
    static Node AddAlarmClock(Node parent)
    {
        var clock = parent.AddChild("Alarm clock", ParentsBedroom.Nightstand);
        var body = Appliances.AlarmClock.Loose(clock, "Body");
        // The sine makes one whole cycle in 0.12 seconds, reaching 9 at 0.03 and -9 at 0.09, and
        // is back at 0 at the end, so the loop has no jump.
        Clip ringing = new("Ringing", 0.12f, (posture, time) =>
            posture.Turn(0, new(0, 0, 9 * MathF.Sin(time / 0.12f * MathF.Tau))))
        { Loops = true };
        // Only the body is animated, so the tap target and the ringing effect on the clock's own
        // node do not shake.
        clock.Add(new Animator([body], [ringing, new("Still", 1, (_, _) => { })])
        {
            Triggers = new Dictionary<string, string> { ["AllarmTurnOff"] = "Still" },
            Enabled = false,
        });
        return clock.MakeTapTarget(Appliances.AlarmClock.Bounds);
    }
}
