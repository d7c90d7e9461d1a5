namespace Mavrelle.Content;

/// <summary>Floats slowly about its place, and keeps in step with the screens over it in a window of any shape.</summary>
sealed class DriftingCamera(Vector3 eye, Vector3 target) : Component
{
    const float Sway = 0.14f, Rise = 0.03f, SwingSeconds = 9;

    float age;

    public static Camera AddTo(Node parent, Vector3 eye, Vector3 target, float fieldOfView)
    {
        var node = parent.AddChild("Camera", Pose.Looking(eye, target));
        node.Add(new DriftingCamera(eye, target));
        return node.Add(new Camera
        {
            FieldOfView = fieldOfView,
            NarrowestAspect = UiCanvas.DesignSize.X / UiCanvas.DesignSize.Y,
        });
    }

    protected override void OnLateUpdate()
    {
        var swing = (age += Game.Clock.Delta) / SwingSeconds;
        var drift = new Vector3(Sway * float.SinPi(swing), Rise * float.SinPi(swing * 1.4f), 0);
        Node.Pose = Pose.Looking(Pose.Looking(eye, target).Point(drift), target);
    }
}
