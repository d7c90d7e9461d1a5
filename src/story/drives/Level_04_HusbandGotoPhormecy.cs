/*
 * Drives the father to the pharmacy, plays the talk there, and lets the player pick up the test.
 * SetUp prepares the car with CarStops as its arrival callback, and PullAway starts it. Once
 * parked, reaching DialogTrigger starts the talk behind a dark cut. DialogCamera films the drive
 * and opens the talk, while Cam takes over for the lines.
 */
namespace Mavrelle.Story;

/// <summary>The father drives to the pharmacy and buys a test.</summary>
public sealed class Level_04_HusbandGotoPhormecy : DriveLevel
{
    public required DialogBase PragnacyStripDialog { get; init; }
    public required Node IniCamtarget { get; init; }
    public required Node Initial_P_Strip_pos { get; init; }
    public required Node FatherSitPos { get; init; }
    public required Node DocSitPos { get; init; }
    public required Node DialogTrigger { get; init; }
    public required Node MobileIncarWithEar { get; init; }
    public required Node Cam { get; init; }

    /// <summary>For the two lines about the test itself, for the father's, and for the pharmacist's.</summary>
    public required IReadOnlyList<Node> CamTargerts { get; init; }

    protected override void SetUp()
    {
        GoToStartMarker();
        Init_LevelObjectives();
        Lights.ActivateExterier_Only();
        Registry._PharmacyDoc.Root.ShowAt(DocSitPos);
        Registry.P_Strip.Copy_Transform_PosRot(Initial_P_Strip_pos);
        // The car gets its driver, route and arrival callback before PullAway starts it 2.5
        // seconds later.
        _Car.PrepareFatherToDrive(CarStandingPos, father, CarStops, _Car.ToPharmacy);
        PullAway(DialogCamera, IniCamtarget, 2.5f);
    }

    void CarStops()
    {
        MobileIncarWithEar.Hide();
        Park(DialogCamera, () =>
        {
            DialogCamera.Hide();
            WhenReached(DialogTrigger, DialogStrat);
        });
        // Runs before the callback above, which Park holds back for 1.2 seconds.
        NextObjectiveUpdate();
    }

    void DialogStrat() => CutInTheDark(() =>
    {
        // A dialog with no camera position of its own opens from CamEndPos, the shot used for
        // parking.
        DialogCamera.CutTo(PragnacyStripDialog.DialogCamPos ?? CamEndPos);
        FatherStepsIn(FatherSitPos);
        AsEachLineOpens(PragnacyStripDialog, HanlleDialogEvents);
        Talk(PragnacyStripDialog, DilogFinished);
    });

    void HanlleDialogEvents(Person speaker, int line)
    {
        if (speaker == Person.Father) Cam.CutTo(CamTargerts[line == 4 ? 0 : 1], line == 4 ? 33 : 30);
        if (speaker == Person.PharmacyDoc) Cam.CutTo(CamTargerts[line == 3 ? 0 : 2], line == 3 ? 36 : 35);
    }

    void DilogFinished()
    {
        Cam.Hide();
        WhenPicked(Registry.P_Strip, P_StripPicked);
        father.Root.Hide();
        DialogCamera.Hide();
        NextObjectiveUpdate();
    }

    void P_StripPicked()
    {
        TakeStripInHand();
        SetLevelComplete(2);
    }
}
