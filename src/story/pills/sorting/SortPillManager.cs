/*
 * Once the camera reaches the drawer, the bottle slides in and CheckForCompletion starts to poll
 * the surfaces. When all are satisfied it tells the host in ReferenceManager; SortThePills answers
 * by calling MoveCameraBackwardDrawer here, which fires Closed when the flight ends.
 */
namespace Mavrelle.Story;

/// <summary>The camera, the bottle's entrance and exit, and the end of the sorting game.</summary>
public sealed class SortPillManager : Component
{
    const float BottleSeconds = 2, BottleAway = 0.35f, SecondsBetweenChecks = 1;

    public required Node SortPillDrawer { get; init; }

    /// <summary>Where the camera starts and returns to.</summary>
    public required Node Obj { get; init; }

    public required Node CamMoveTowardObj { get; init; }

    public required Node PickUpBottle { get; init; }

    public required IReadOnlyList<SurfaceMatching> surfaceMatchings { get; init; }

    /// <summary>The player has the view back.</summary>
    public Signal Closed { get; } = new();

    public void MoveCameraToWardsDrawer() => DrawerView.Open(Node, Obj, CamMoveTowardObj, OnMyDrawerCam);

    public void MoveCameraBackwardDrawer()
    {
        DrawerView.Close(Obj, Closed.Fire);
        // The bottle takes 2 s and the flight 1.5 s, so Closed fires before the bottle is hidden.
        AnimateBottle(BottleAway).Then(PickUpBottle.Hide);
        SortPillDrawer.Require<Custom_Animator>().Close_Anim();
        (SortPillDrawer.Tag, SortPillDrawer.Require<Collider>().Enabled) = (Tags.None, false);
    }

    void OnMyDrawerCam()
    {
        PickUpBottle.Show();
        AnimateBottle(0);
        Run(CheckForCompletion());
    }

    Tween AnimateBottle(float x) => PickUpBottle.Tween(
        () => PickUpBottle.LocalPosition.X, value =>
            PickUpBottle.LocalPosition = PickUpBottle.LocalPosition with { X = value }, x, BottleSeconds, float.Lerp);

    Routine CheckForCompletion()
    {
        while (true)
        {
            // All stops at the first surface that is short, and is true for an empty list, which
            // would end the game at the first check.
            var isDone = surfaceMatchings.All(surface => surface.CheckedCompletionStatus());
            Log.Info($"AllCompleted:{isDone}");
            if (isDone) break;
            yield return Wait.Seconds(SecondsBetweenChecks);
        }

        ReferenceManager.instance.SortThePills?.PillSortingCompleteion();
        // Player also writes the bottle's position, and would disturb its slide out.
        PickUpBottle.Require<Player>().Enabled = false;
        Log.Info("LevelComplete");
    }
}
