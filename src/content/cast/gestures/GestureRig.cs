namespace Mavrelle.Content;

/// <summary>
/// The player's arms doing one thing. It hangs under the camera, hidden, and plays from the start whenever it is shown.
/// </summary>
sealed class GestureRig
{
    const float RaiseSeconds = 0.4f, SwaySeconds = 4;

    /// <summary>The body stands a little before the camera, or the arms would have to be straight to be seen.</summary>
    static readonly Vector3 Feet = new(0, -1.55f, 0.1f);

    readonly Skeleton skeleton;
    readonly List<Node> holders = [];

    public GestureRig(Node camera, string name)
    {
        skeleton = new(camera.AddChild(new Node(name).Hidden()), Physique.Woman);
        Arms = new(skeleton);
    }

    /// <summary>Poses the arms, and the holders in the order in which they were added.</summary>
    public delegate void Act(Poser p, Span<Pose> holders, float time);

    public Node Root => skeleton.Root;

    public FirstPersonArms Arms { get; }

    /// <summary>From out of sight, at 0, to where a frame belongs.</summary>
    public static Pose Raised(Pose frame, float share) =>
        new Pose(default, Rotations.FromAngles(38 * (1 - share) * (1 - share), 0, 0)).Place(frame);

    /// <summary>A place that the gesture moves about, for a prop.</summary>
    public Node AddHolder(string name)
    {
        holders.Add(Root.AddChild(name));
        return holders[^1];
    }

    /// <summary>
    /// Lifts a prop into view and carries it. With several holders, the hands suit the one that has something in it.
    /// </summary>
    /// <param name="grips">One for each holder.</param>
    public void Carry(params Grip[] grips) => Animate(
    [
        Clip("Raise", RaiseSeconds, (p, held, time) => Hold(p, held, grips, time / RaiseSeconds, 0)) with { Sequel = "Carry" },
        Clip("Carry", SwaySeconds, (p, held, time) => Hold(p, held, grips, 1, time / SwaySeconds)) with { Loops = true },
    ]);

    public void Perform(float seconds, Act act, params float[] events)
    {
        Root.Add(new AnimmationEventHandler());
        Animate([Clip(Root.Name, seconds, act) with { Events = events }]);
    }

    void Hold(Poser p, Span<Pose> held, Grip[] grips, float raised, float sway)
    {
        var full = grips.Length - 1;
        while (full > 0 && holders[full].Children.Count == 0) full--;
        var frame = grips[full].Frame.Moved(0.003f * Poser.Wave(sway), 0.003f * Poser.Wave(sway, 2), 0);
        held[full] = grips[full].Apply(p, Raised(frame, raised));
    }

    void Animate(Clip[] clips)
    {
        foreach (var node in Root.Subtree()) node.Layer = Layers.Held;

        // A level may show a rig whose animator is off, so it is posed once now.
        Root.Add(new Animator([.. skeleton.Nodes, .. holders], clips) { Ik = skeleton.NewIkRig() }).Evaluate(0);
    }

    Clip Clip(string name, float seconds, Act act) => new(name, seconds, (posture, time) =>
    {
        var poser = new Poser(posture, skeleton.Physique);
        Span<Pose> held = stackalloc Pose[holders.Count];
        held.Fill(Pose.Origin);
        poser.MoveHips(Feet);
        act(poser, held, time);
        for (var i = 0; i < held.Length; i++) posture.Place(skeleton.Nodes.Count + i, held[i]);
    })
    { FadeSeconds = 0 };
}
