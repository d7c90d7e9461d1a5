/*
 * Plays the father's departure in three stages. Picking the briefcase arms MotherKiss_Pos,
 * reaching that starts the goodbye shot, and two seconds later DoneCommunication sends him off and
 * completes the level. The player acts as the father until the goodbye, when his body is shown in
 * the player's stead.
 */
namespace Mavrelle.Story;

/// <summary>The father takes his briefcase and says goodbye.</summary>
public sealed class level_07_FatherGoToOffice : StoryLevel
{
    public required Node Start_pos { get; init; }
    public required Node MotherStanding { get; init; }
    public required Node MotherKiss_Pos { get; init; }
    public required Node FatherWalkedToPos { get; init; }
    public required Node FatherSuitcaseInhand { get; init; }
    public required Node LevelStartCam { get; init; }
    public required Node WFCC_Cam { get; init; }

    /// <summary>For bindings in the scene.</summary>
    public FamilyIntro? Intro { get; init; }

    protected override void SetUp()
    {
        Lights.Activate_House();
        Registry.Player.LocalScale = Registry.FPS_ScaleInHosAndCity;
        PutPlayerAt(Start_pos);
        // This only places her; Breifcase_Picked is what shows her.
        mother.Root.Copy_Transform_PosRot(MotherStanding);
        mother.LookAt(Registry.Main_Camera);
        WhenPicked(Registry.Breifcase, Breifcase_Picked);
        ShowFirstObjective();
    }

    void Breifcase_Picked()
    {
        var briefcase = Registry.Breifcase.Require<Breifcase>();
        briefcase.Node.PutIn(briefcase.breifcasePos_In_Ik);
        briefcase.Breifcase_Ik.Show();
        mother.Root.Show();
        // Armed only now, so he cannot reach the goodbye without his briefcase.
        WhenReached(MotherKiss_Pos, reachedKissingPos);
        NextObjectiveUpdate();
    }

    void reachedKissingPos()
    {
        Hud.HideShoppingBtn();
        Controls.DisablePlayer();
        father.Root.ShowAt(MotherKiss_Pos);
        // He must already stand at MotherKiss_Pos, since the two are turned by where they are.
        father.FaceEachOther(mother);
        FatherSuitcaseInhand.Show();
        LevelStartCam.Require<SimpleLookat>().StartLooking(Registry.Father_HeadTarget);
        LevelStartCam.CutTo(WFCC_Cam);
        After(2, DoneCommunication);
    }

    void DoneCommunication()
    {
        // He walks out past the camera, which stays on her rather than turn after the side of his head.
        LevelStartCam.Require<SimpleLookat>().StartLooking(Registry.Mother_HeadTarget);
        // Passing his own root as the start lets him set off from where he stands.
        father.Walk(father.Root, FatherWalkedToPos);
        After(1, FatherSuitcaseInhand.Hide);
        SetLevelComplete(1);
    }
}
