/*
 * Runs as a chain of callbacks in which each step arms the next: a cupboard door is opened, the
 * clothes are picked up and a marker is reached. From then on the player is disabled and a camera
 * shows the father instead. A filling bar times his change, after which the door opens and his
 * walk out ends the level.
 */
namespace Mavrelle.Story;

/// <summary>The father fetches his party clothes, and changes behind the washroom door.</summary>
public sealed class FatherChangeTheCloths : StoryLevel
{
    public required Node ClothickUp_Ik_Obj { get; init; }
    public required Node TriggableablePos { get; init; }
    public required Node WashRoomGate { get; init; }
    public required Node Camera { get; init; }
    public required Node FatherEndDesPos { get; init; }
    public required Picture FillAmountImage { get; init; }

    protected override void SetUp()
    {
        ShowFirstObjective();
        WhenOpened(Registry.CupbordDoor_L, MakeClothIntract);
    }

    void MakeClothIntract()
    {
        Log.Info("PickUpCloth");
        WhenPicked(Registry.HomeCloths, PickUpCloth);
    }

    void PickUpCloth()
    {
        Log.Info("PickUpCloth__");
        Take(Registry.HomeCloths, ClothickUp_Ik_Obj, Registry.WashDish_ik);
        NextObjectiveUpdate();
        WhenReached(TriggableablePos, GoInWashRoom);
    }

    void GoInWashRoom()
    {
        Hud.HideShoppingBtn();
        Controls.DisablePlayer();
        Camera.Show();
        WashRoomGate.Require<Custom_Animator>().Close_Anim();
        // He appears on the marker that the player had to reach, and his walk out starts from it
        // too.
        father.Root.ShowAt(TriggableablePos);
        // The clothes change 1.5 seconds in, well before the bar's 4.8 seconds are up and the door
        // opens.
        After(1.5f, () => father.WareOfficeClothes(Registry.FatherNewCloths));
        Registry._GenericProgressBar.Node.Show();
        FillAmountImage.FillTo(1, 4.8f).Then(GetOutFromWashRoom);
    }

    void GetOutFromWashRoom()
    {
        Registry._GenericProgressBar.Disable();
        WashRoomGate.Require<Custom_Animator>().Open_Anim();
        father.Walk(TriggableablePos, FatherEndDesPos, () => SetLevelComplete(2));
    }
}
