/*
 * Runs breakfast as a chain in which each step arms the next. Two slices go one by one into the
 * toaster, bake while a clock runs down, and go one by one onto the plate; the mug is then filled
 * and put on the tray, and the plate after it. Fetch handles the carrying of slices and mug, while
 * the plate and the tray use a gesture of their own. The player cannot walk until the tray is in
 * hand, and the level ends when it is put down beside the mother.
 */
namespace Mavrelle.Story;

/// <summary>Toast and coffee, on a tray, for the mother.</summary>
public sealed class MakeBreakFast : StoryLevel
{
    /// <summary>
    /// The counters index Registry.Toast, ToasterObj and PlateObj up to this, so each needs at
    /// least two entries.
    /// </summary>
    const int Slices = 2;
    const float ToastDown = 0.032f, ToastUp = 0.19f, ToastSeconds = 22, FullCoffee = 0.035f;

    /// <summary>
    /// The same slices are gone through twice, first into the toaster and then onto the plate, so
    /// each pass keeps its own count.
    /// </summary>
    int Toastcounter, Bakedcounter;

    public required Node Toast_Ik_Obj { get; init; }
    public required Node Mug_Ik_Obj { get; init; }
    public required Node Plate_ik_Obj { get; init; }
    public required Node Tray_ik_Obj { get; init; }
    public required IReadOnlyList<Node> ToasterObj { get; init; }
    public required IReadOnlyList<Node> PlateObj { get; init; }
    public required Node MugInCoffeeMaker { get; init; }
    public required Node tableObj { get; init; }
    public required Picture Clock { get; init; }
    public required Node ToasterHandle { get; init; }
    public required Node CoffeeParticalPos { get; init; }
    public required Node MotherSittingPos { get; init; }

    /// <summary>Mum and the tray on the table, once it is down.</summary>
    public required Node ServedShot { get; init; }
    public required Node TriggerAblePos { get; init; }
    public required Node PlaceObject { get; init; }
    public required Node CoffeeSprite { get; init; }

    /// <summary>The mug's place on the tray, and the plate's.</summary>
    public required IReadOnlyList<Node> TrayObj { get; init; }

    /// <summary>
    /// The gesture that Fetch shows. The step at the destination has to hide it again, which it
    /// does by passing it to PutDown.
    /// </summary>
    static Node Hand => Registry.Magzine_Ik;

    protected override void SetUp()
    {
        (CoffeeSprite.Shown, CoffeeSprite.LocalScale) = (true, default);
        // Everything up to the tray is within reach of where the player stands, so the view turns to each in turn.
        Controls.DiableJoyStickControl();
        ShowFirstObjective();
        WhenPicked(Registry.Toaster, MakeBreadIntract);
        mother.Pose(MotherSittingPos, Blocking.Reading);
        mother.Hold(mother.IPad_IKObject);
        mother.LookAt(mother.IPad_IKObject.Node);
    }

    void MakeBreadIntract()
    {
        // Runs for each slice, so the objective moves on twice here; the pass onto the plate moves
        // it on once for both slices.
        NextObjectiveUpdate();
        Fetch(Registry.Toast[Toastcounter], Toast_Ik_Obj, Registry.Toaster, placeInToaster);
    }

    void placeInToaster()
    {
        PutDown(Registry.Toast[Toastcounter], ToasterObj[Toastcounter], Hand);
        // After the first slice the count is 1 and the second is fetched; after that it is 2 and
        // baking starts.
        if (++Toastcounter < Slices) MakeBreadIntract();
        else ShowTimer();
    }

    void ShowTimer()
    {
        Log.Info("ShowTimer");
        // The slices were parented to these holders by PutDown, so moving the holders moves the
        // bread.
        Slide([.. ToasterObj], ToastDown);
        Slide([ToasterHandle], 0);
        // The texture changes as the slices start down, so they are already toast when they come
        // up.
        foreach (var slice in Registry.Toast) Retexture(slice, Registry.BakedToastTexture);
        Registry.ClockTimer.Show();
        Clock.FillTo(0, ToastSeconds).Eased(Ease.Linear).Then(BakedToastUp);
    }

    void BakedToastUp()
    {
        Registry.ClockTimer.Hide();
        Slide([.. ToasterObj], ToastUp);
        NextObjectiveUpdate();
        MakeToastIntractAgain();
    }

    void MakeToastIntractAgain() => Fetch(Registry.Toast[Bakedcounter], Toast_Ik_Obj, Registry.Plate, PlaceInPlate);

    void PlaceInPlate()
    {
        PutDown(Registry.Toast[Bakedcounter], PlateObj[Bakedcounter], Hand);
        if (++Bakedcounter < Slices) MakeToastIntractAgain();
        else
        {
            NextObjectiveUpdate();
            Fetch(Registry.CoffeMug, Mug_Ik_Obj, Registry.CoffeeMaker, PlaceMugInCoffeMaker);
        }
    }

    void PlaceMugInCoffeMaker()
    {
        PutDown(Registry.CoffeMug, MugInCoffeeMaker, Hand);
        Registry.CoffeePartical.ShowAt(CoffeeParticalPos);
        CoffeeSprite.ScaleTo(FullCoffee, 2.6f);
        // Longer than the 2.6 given to the coffee's growth, so the mug is full before it can be
        // picked up.
        After(3, PickUpCoffeeAndPlaceInTray);
    }

    void PickUpCoffeeAndPlaceInTray()
    {
        Registry.CoffeePartical.Hide();
        NextObjectiveUpdate();
        Fetch(Registry.CoffeMug, Mug_Ik_Obj, Registry.Tray, PlaceIntray);
    }

    void PlaceIntray()
    {
        PutDown(Registry.CoffeMug, TrayObj[0], Hand);
        WhenPicked(Registry.Plate, PickUpPlate);
    }

    void PickUpPlate()
    {
        Log.Info("PickUpTray");
        NextObjectiveUpdate();
        Take(Registry.Plate, Plate_ik_Obj, Registry.Tray_Ik);
        WhenPicked(Registry.Tray, TrayInHand);
    }

    void TrayInHand()
    {
        // The plate and the tray share one gesture, so the plate goes down first: the other way
        // round, PutDown would hide the gesture that now holds the tray.
        PutDown(Registry.Plate, TrayObj[1], Registry.Tray_Ik);
        Take(Registry.Tray, Tray_ik_Obj, Registry.Tray_Ik);
        // The next step waits for the player to reach a marker, so walking has to be possible
        // again.
        Controls.ActivateJoyStickControl();
        WhenReached(TriggerAblePos, AtMumsSide);
    }

    void AtMumsSide()
    {
        NextObjectiveUpdate();
        WhenPicked(PlaceObject, TrayOnTable);
    }

    void TrayOnTable()
    {
        PutDown(Registry.Tray, tableObj, Registry.Tray_Ik);
        // Turns her from the thing she has been looking at since SetUp.
        mother.LookAt(Registry.Tray);
        CutAway(ServedShot);
        SetLevelComplete(3);
    }

    // Picking the thing takes it in hand; picking where it goes then runs the step.
    static void Fetch(Node thing, Node holder, Node destination, Action step) => WhenPicked(thing, () =>
    {
        Take(thing, holder, Hand);
        // The destination is armed only now, so it cannot be used for this step before the thing
        // is in hand.
        WhenPicked(destination, step);
    });

    static void Slide(ReadOnlySpan<Node> parts, float height)
    {
        // Only the height changes, measured in the parent's space, so each part keeps its own X
        // and Z.
        foreach (var part in parts) part.MoveLocallyTo(part.LocalPosition with { Y = height }, 1);
    }
}
