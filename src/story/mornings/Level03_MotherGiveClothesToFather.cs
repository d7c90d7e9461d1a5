namespace Mavrelle.Story;

/// <summary>The mother brings the father his office clothes, and he changes behind the door.</summary>
public sealed class Level03_MotherGiveClothesToFather : MorningLevel
{
    public required Node ClothesChaning_Trigger_Pos { get; init; }

    /// <summary>Where the father waits in the washroom, in view of the door, for his clothes.</summary>
    public required Node FatherWaitingPos { get; init; }

    public required Node StartAfterChangingClothesPos { get; init; }
    public required Node AfterChangingClothesPos { get; init; }
    public required Node LevelStartCam { get; init; }
    public required Node WFCC_Cam { get; init; }

    protected override void SetUp()
    {
        PutPlayerAt(Start_pos);
        father.WareOfficeClothes(father.Sleeping_tex);
        ShowFirstObjective();
        WhenOpened(Registry.CupbordDoor_L, DoorOpened);
    }

    void DoorOpened()
    {
        NextObjectiveUpdate();
        WhenPicked(Registry.FatherClothesInteractable, PickedClothes);
    }

    void PickedClothes()
    {
        NextObjectiveUpdate();
        // Shut, with nothing more to give: it says so, rather than offer to open.
        Registry.CupbordDoor_L.Require<Custom_Animator>().Close_Anim();
        Registry.CupbordDoor_L.Require<Openable_Behavior>().Is_Locked = true;
        Registry.ClothesHanger_Ik.Show();
        father.Pose(FatherWaitingPos, Blocking.Idle);
        father.LookAt(Registry.Main_Camera);
        WhenReached(ClothesChaning_Trigger_Pos, () => Run(WaitForClothsChanging()));
        Registry.OfficeClothes_Father.Hide();
    }

    Routine WaitForClothsChanging()
    {
        var door = Registry.ParentsWashroomDoor.Require<Custom_Animator>();
        ObjectiveInfo_Handler.instance.Diable();
        father.Root.ShowAt(ClothesChaning_Trigger_Pos);
        LevelStartCam.CutTo(WFCC_Cam);
        Controls.DisablePlayer();
        door.Close_Anim();
        yield return Wait.Seconds(1);
        yield return Wait.For(FillBar(3));

        door.Open_Anim();
        father.WareOfficeClothes(father.Office_tex);
        Registry._GenericProgressBar.Disable();
        father.LookAt(Registry.Main_Camera);
        father.Walk(StartAfterChangingClothesPos, AfterChangingClothesPos, Reached);
    }

    void Reached()
    {
        Log.Info("Reached");
        SetLevelComplete(0.5f);
    }
}
