/*
 * Builds the player as a chain of nodes: the root walks, the pivot at eye height tilts, and the
 * camera under it carries the hands. The stick, jump button and look field on the screen reach it
 * through Controller_Marger. Each frame Tread adds up the distance walked and sounds the steps.
 */
namespace Mavrelle.Content;

/// <summary>The first-person player: a body, a head that tilts, a camera, and hands.</summary>
public sealed class PlayerRig
{
    public const float EyeHeight = 1.55f;

    const float Height = 1.65f, Radius = 0.22f, Stride = 0.95f;

    float walked;

    public PlayerRig(Scene scene, MoveControls controls)
    {
        Root = scene.Add(new Node("Player") { Tag = Tags.Player, Layer = Layers.Player, LocalPose = Corridor.Middle });
        // Centred at half its height, so the feet are at the root's origin.
        Root.Add(new CharacterBody { Height = Height, Radius = Radius, Centre = new(0, Height / 2, 0) });
        Pivot = Root.AddChild("Pivot", new(0, EyeHeight, 0));
        Merger = Root.Add(new Controller_Marger
        {
            Move_Joy_Stick = controls.Stick,
            Jump_Button = controls.Jump,
            LookField = controls.Look,
        });
        Controller = Root.Add(new FirstPersonController { View = Pivot });
        Root.Add<HeldAim>();
        Camera = Pivot.AddChild("Eye").Add(new Camera
        {
            Priority = (int)CameraRank.Player,
            FieldOfView = 60,
            Overlay = LayerMask.Of(Layers.Held),
        });
        Camera.Node.Add<CamSetting>();
        Overlay = Camera.Node.AddChild("Overlay");
        Hands = Overlay.AddChild("Hands");
        Gestures = new(Hands);
        Root.Add(new EachFrame(Tread));
    }

    public Node Root { get; }
    public Node Pivot { get; }
    public Node Overlay { get; }
    public Node Hands { get; }
    public Camera Camera { get; }
    public FirstPersonController Controller { get; }
    public Controller_Marger Merger { get; }
    public Gestures Gestures { get; }

    void Tread()
    {
        // At speed 3 and 0.02 seconds a frame this grows by 0.06, so the sixteenth frame reaches
        // 0.96 and sounds a step. What is over 0.95 is dropped.
        walked += Controller.Speed * Game.Clock.Delta;
        if (walked < Stride) return;
        walked = 0;
        SceneSound.Play(Sounds.Step);
    }
}
