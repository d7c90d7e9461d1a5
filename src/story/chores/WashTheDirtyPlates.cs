namespace Mavrelle.Story;

/// <summary>Four plates are washed and put in the rack.</summary>
public sealed class WashTheDirtyPlates : StoryLevel
{
    int PlateCounter;

    public required Node KitchenTriggerablePos { get; init; }
    public required Node KitchenStandingPos { get; init; }
    public required Node Wask_ik_Obj { get; init; }
    public required Node Wask_ik_Obj_Anim { get; init; }
    public required Node Sponge_Ik_Obj_Anim { get; init; }
    public required Node TapWaterPos { get; init; }
    public required IReadOnlyList<Node> Plates { get; init; }
    public required IReadOnlyList<Node> DishRackObj { get; init; }

    /// <summary>Its local pose becomes the head's while a plate is washed.</summary>
    public required Node LookAtPos { get; init; }

    static Node TapWaterPartical => Registry.WashroomBasin_Particles;

    static Node Washing => Registry.WashDish_ik_Anim;

    Node Plate => Plates[PlateCounter];

    protected override void SetUp()
    {
        foreach (var plate in Plates) plate.Show();
        TapWaterPartical.Copy_Transform(TapWaterPos);
        Washing.Require<Animator>().Enabled = false;
        ShowFirstObjective();
        WhenReached(KitchenTriggerablePos, Reached_AtKitchen);
    }

    void Reached_AtKitchen()
    {
        Hud.HideShoppingBtn();
        StaticVariables.Lock_JoyStick = true;
        Registry._GenericLerpMovement.MovePlayerToNewPos(KitchenStandingPos, LookAtPos, MakeSpongeIntract, speed: 1);
    }

    void MakeSpongeIntract()
    {
        NextObjectiveUpdate();
        WhenPicked(Registry.Sponge, PickUpTheSponge);
    }

    void PickUpTheSponge()
    {
        NextObjectiveUpdate();
        Take(Registry.Sponge, Sponge_Ik_Obj_Anim, Washing);
        WhenPicked(Plate, On_Ik);
    }

    void On_Ik()
    {
        TapWaterPartical.Show();
        TapWaterPartical.SetLayerRecursively(HeldLayer);
        Take(Plate, Wask_ik_Obj_Anim, Washing);
        Controller.Enabled = false;
        Controller.Node.Copy_Transform_PosRot(KitchenStandingPos);
        LookAtPos.LocalAngles = new(19, 0, 0);
        Registry.MainCameraPivot.LocalPose = LookAtPos.LocalPose;
        After(1, StartWashing);
    }

    void StartWashing()
    {
        Log.Info("FrisTeVENT");

        // The count starts again, so that each plate gets both events. The second, the end of the scrubbing, needs no step.
        var events = Washing.Require<AnimmationEventHandler>();
        (events.IsUsing_EventCounter, events.Event_Counter) = (true, 0);
        Perform(Washing, ChangeColour);
        Washing.Require<Animator>().Enabled = true;
    }

    void ChangeColour()
    {
        Retexture(Plate, null);
        After(6, PlaceThingsInRack);
    }

    void PlaceThingsInRack()
    {
        TapWaterPartical.Hide();
        // The stick stays locked: the rack and the next plate are in reach from the sink, and the view is turned to each.
        Controller.Enabled = true;
        Washing.Hide();
        Washing.Require<Animator>().Enabled = false;
        Take(Plate, Wask_ik_Obj, Registry.WashDish_ik);
        Log.Info("MakeRackIntract");
        WhenPicked(Registry.DishRack, PlaceInRack);
    }

    void PlaceInRack()
    {
        PutDown(Plate, DishRackObj[PlateCounter], Registry.WashDish_ik);
        if (++PlateCounter < Plates.Count) WhenPicked(Plate, On_Ik);
        else SetLevelComplete(2);
    }
}
