namespace Mavrelle.Content;

/// <summary>
/// Floats slowly about its place. In a narrow window it sees more above and below, as the screens do, not less across.
/// </summary>
sealed class DriftingCamera(Camera camera, Vector3 eye, Vector3 target, float fieldOfView) : Component
{
    const float Sway = 0.14f, Rise = 0.03f, SwingSeconds = 9;

    float age;

    public static Camera AddTo(Node parent, Vector3 eye, Vector3 target, float fieldOfView)
    {
        var camera = parent.AddChild("Camera", Pose.Looking(eye, target)).Add(new Camera { FieldOfView = fieldOfView });
        camera.Node.Add(new DriftingCamera(camera, eye, target, fieldOfView));
        return camera;
    }

    protected override void OnLateUpdate()
    {
        var swing = (age += Game.Clock.Delta) / SwingSeconds;
        var drift = new Vector3(Sway * float.SinPi(swing), Rise * float.SinPi(swing * 1.4f), 0);
        Node.Pose = Pose.Looking(Pose.Looking(eye, target).Point(drift), target);
        var taller = Game.ScreenSize.Y / UiCanvas.Scale / UiCanvas.DesignSize.Y;
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(taller * MathF.Tan(float.DegreesToRadians(fieldOfView / 2))));
    }
}
