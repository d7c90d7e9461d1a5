namespace Mavrelle.Story;

/// <summary>A level with a drive in it.</summary>
public abstract class DriveLevel : StoryLevel
{
    public required Node CarStandingPos { get; init; }
    public required Node CamEndPos { get; init; }

    protected static Car _Car => Registry._Car;

    /// <summary>Shows the car from a camera, and after a moment hands it to the player.</summary>
    protected void PullAway(Node camera, Node shot, float seconds, bool withObjective = true)
    {
        camera.CutTo(shot);
        After(seconds, () =>
        {
            _Car.StartDriving();
            if (withObjective) NextObjectiveUpdate();
        });
    }

    /// <summary>Stops the car behind a fade, and puts the player on the pavement beside it.</summary>
    protected void Park(Node camera, Action onFoot)
    {
        const float fadeSeconds = 1.2f;
        camera.CutTo(CamEndPos);
        FadeToBlack();
        FadeBackAfter(fadeSeconds);
        _Car.StopTrieMovement();
        father.Root.Hide();
        _Car.DisableCarDriving();
        After(fadeSeconds, () =>
        {
            PutPlayerAt(_Car.CarDrivigDoor_Pos);
            Controls.ActivatePlayer();
            onFoot();
        });
    }

    protected void BoardWithMother(Route route, Action arrived)
    {
        mother.Root.Hide();
        mother.StopWalking();
        _Car.PrepareFatherToDriveWithMother(CarStandingPos, father, arrived, route);
    }

    /// <summary>The father takes the player's place, for a talk.</summary>
    protected static void FatherStepsIn(Node marker)
    {
        Controls.DisablePlayer();
        father.Alight();
        father.Pose(marker, Blocking.Idle);
    }
}
