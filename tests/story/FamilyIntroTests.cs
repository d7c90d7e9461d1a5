/*
 * Checks that the camera given to the intro becomes the one drawn, keeps its adjusted field of
 * view, and takes on the next pose with each call.
 */
using Mavrelle.Content;
using Mavrelle.Story;

namespace Mavrelle.Tests;

public class FamilyIntroTests
{
    [Fact]
    public void TheIntroTakesTheViewAndStepsThroughEveryPoseButTheLast()
    {
        using var game = BareSet.Start();
        var camera = game.Scene.Add("Intro").AddCamera("Camera", CameraRank.Level);
        Node[] poses = [.. Enumerable.Range(1, 3).Select(index => game.Scene.Add("Pose", new(index, 0, 0, yaw: 20 * index)))];
        var intro = new FamilyIntro(camera, poses);
        intro.AdjustFocus(20);

        // With three poses, the third call stays on the second, so the last is never shown.
        foreach (var shown in new[] { poses[0], poses[1], poses[1] })
        {
            intro.MoveCamToNextTargte();
            Assert.Equal((camera, 20), (Camera.Drawing?.Node, Camera.Drawing?.FieldOfView));
            Near.Equal(shown.Position, camera.Position);
            Near.Equal(shown.Rotation, camera.Rotation);
        }
    }
}
