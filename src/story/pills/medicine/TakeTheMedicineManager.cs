/*
 * Opening the drawer starts a flight through DrawerView, and OffCanvas then hands the view to
 * PillDectatorCam. MotherTakeTheGlass ends the game: it goes by way of GivePillToMother back to
 * MoveCameraBackwardDrawer here.
 */
namespace Mavrelle.Story;

/// <summary>The camera and the hand-over of the take-the-medicine game.</summary>
public sealed class TakeTheMedicineManager : Component
{
    public required Node TakeMedDrawer { get; init; }

    public required Node PillDectatorCam { get; init; }

    public required Node ParentObj { get; init; }

    public required Node CamMoveTowardDrawerObj { get; init; }

    public required GivePillToMother GivePillToMother { get; init; }

    /// <summary>Where the pills of each colour go when the glass is cleared.</summary>
    public required IReadOnlyDictionary<PillNames, Node> Trays { get; init; }

    public void MoveCameraToWardsDrawerInTakePills() =>
        DrawerView.Open(ParentObj, CamMoveTowardDrawerObj, CamMoveTowardDrawerObj, OffCanvas);

    public void MotherTakeTheGlass()
    {
        TakeMedDrawer.Require<Custom_Animator>().Close_Anim();
        PillControllerFromCanvas.instance.OffbtnWhenLevelComplete();
        GivePillToMother.ShortLevelComplete();
    }

    public void MoveCameraBackwardDrawer()
    {
        DrawerView.Close(CamMoveTowardDrawerObj, FarFromDrawerCam);
        // Close returns at once, so these change as the flight begins, not when it lands.
        // ShortLevels needs at least three entries.
        InilizeMechanics.instance.ShortLevels[0].Show();
        InilizeMechanics.instance.ShortLevels[2].Hide();
    }

    void OffCanvas() => (PillDectatorCam.Shown, DrawerView.Camera.Shown) = (true, false);

    void FarFromDrawerCam() => PillDectatorCam.Shown = DrawerView.Camera.Shown = false;
}
