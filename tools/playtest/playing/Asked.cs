using Gravina;
using Mavrelle.Story;

namespace Mavrelle.Playtest;

/// <summary>
/// What the moment asks the player to find, and why the screen does not show it, if it does not. Most steps mark their
/// thing; the swim, the pill games and the growth nights mark nothing and show it plainly instead.
/// </summary>
/// <param name="Misleads">What the screen shows that would mislead a player at once, such as a ring that has left the
/// view before they stand on it, so that they stop short.</param>
/// <param name="Crowded">Why a cue in view is partly lost: under the interface, behind what is held, or over the
/// cross-hair.</param>
readonly record struct Asked(object Key, string What, Func<Camera, string?> Missing, Func<Camera, string?>? Misleads = null,
    Func<Camera, string?>? Crowded = null)
{
    // Near enough over the thing, on the ground, for a pin to be read as its own.
    const float PinOver = 0.5f;

    // Walking up to a ring this near, with the gaze across within the first of these degrees of it and raised no more
    // than the second, a player expects to see it or its pin until they stand on it, and most of all looking down to
    // see whether they do. Looking far up, they have the arrow.
    const float RingNear = 2, RingAhead = 25, GazeRaised = 30;

    // Metres a second below which the player stands, and the share of the pin's box, each way, that it surely draws.
    const float Standing = 0.1f, PinsMiddle = 0.6f;

    /// <summary>What is asked while the player can go for it: not under a fade, a talk, a cut-scene or a kit panel.</summary>
    public static Asked? Now()
    {
        if (!Critic.IsInPlay || Live<ReferenceManager>.Instance is not { } registry) return null;
        return Marked(registry) ?? Egg() ?? Sorted() ?? Dosed() ?? Grown();
    }

    static Asked? Marked(ReferenceManager registry)
    {
        if (!registry.Player.IsActive || !registry._FirstPersonController.Enabled
            || Live<MakeObejct_Interactable>.Instance is not { NavigationTarget_S: { IsActive: true } marker })
            return null;
        var marked = marker.Parent!;
        return new(marked, $"the way to {marked}", camera => Objective() ?? Way(marked, camera),
            marked == registry.TriggerAble.Node ? camera => RingLeftTheView(marked, camera) : null,
            camera => CueCrowded(registry, marked, camera));
    }

    /// <summary>Why the pin in view, or a ring without it, is partly lost, or the arrow lies over a face or a hand.</summary>
    static string? CueCrowded(ReferenceManager registry, Node marked, Camera camera)
    {
        if (OffScreenArrow.LiesOver(camera) is { } under) return $"the arrow lies over {under}";
        var (crossHair, pins) = (registry._UI_Handler.Curser, PinsOver(marked));
        var isRing = marked == registry.TriggerAble.Node;
        if (OffScreenArrow.IsShown && InPlainView(camera, marked, isRing, pins) is { } seen)
            return $"the arrow sends the player round for {seen}, in plain view";
        // Where the ring or the glow shows whole, or the arrow leads, the pin is not all there is: it may have nowhere to
        // stand clear, at the edge of the view or close over a thing below the gaze.
        var otherCue = marked.AllBelow<MeshView>().Any(view => (isRing || view.Materials.Contains(MakeObejct_Interactable.GlowMat))
            && Sight.Thing(camera, view) is null && Sight.PartlyHidden(camera, view) is null)
            || OffScreenArrow.PointsTo(camera, marked.Get<Collider>()?.Bounds.Centre ?? marked.Position);
        foreach (var pin in pins)
        {
            if (!otherCue && Sight.PartlyHidden(camera, pin) is { } hidden) return $"its pin, as {hidden}";
            // Its box takes in more than the pin draws, the more so seen from above: what counts is its middle.
            if (crossHair.IsActive && camera.ScreenRect(pin.Bounds) is { } rect
                && new Rect(rect.Centre - rect.Size * PinsMiddle / 2, rect.Centre + rect.Size * PinsMiddle / 2)
                    .Contains(UiFrame.Of(crossHair).ScreenRect.Centre))
                return "its pin lies over the cross-hair";
        }
        // A ring passes under the interface as the player walks up to it; standing without a pin in sight, it is missed.
        if (!isRing || registry._FirstPersonController.Speed > Standing
            || pins.Exists(pin => Sight.Thing(camera, pin) is null))
            return null;
        foreach (var view in marked.AllBelow<MeshView>())
            if (Sight.PartlyHidden(camera, view) is { } why) return $"the ring, as {why}";
        return null;
    }

    /// <summary>The pin, the ring or the glowing thing, if one shows plainly with its middle well within the view.</summary>
    static string? InPlainView(Camera camera, Node marked, bool isRing, List<MeshView> pins)
    {
        if (pins.Find(pin => IsWellWithin(camera, pin.Bounds.Centre) && Sight.Thing(camera, pin) is null
            && Sight.PartlyHidden(camera, pin) is null) is not null)
            return "its pin";
        // The middle of a ring is where it lies on the floor; of a thing, that of what takes the touch.
        var middle = isRing ? marked.Position : marked.Get<Collider>()?.Bounds.Centre ?? marked.Position;
        return IsWellWithin(camera, middle) && marked.AllBelow<MeshView>().Any(view =>
            (isRing || view.Materials.Contains(MakeObejct_Interactable.GlowMat)) && Sight.Thing(camera, view) is null)
            ? $"{marked}" : null;
    }

    static bool IsWellWithin(Camera camera, Vector3 point) => camera.ToScreen(point) is var seen && seen.Z > camera.Near
        && Vector2.LessThanAll(Vector2.Abs(seen.AsVector2() / Game.ScreenSize * 2 - Vector2.One), new(OffScreenIndicator.SeenWithin));

    static string? RingLeftTheView(Node ring, Camera camera)
    {
        var (eye, centre) = (camera.Node, ring.Position);
        var across = (centre - eye.Position).Flat();
        var angles = eye.Angles;
        if (across.Length() > RingNear || Maths.AngleBetween(angles.X, 0) > GazeRaised
            || Maths.AngleBetween(angles.Y, Rotations.Facing(across).ToAngles().Y) is var off && MathF.Abs(off) > RingAhead)
            return null;
        var (pins, drawn) = (PinsOver(ring), ring.AllBelow<MeshView>().ToList());
        var pinSeen = pins.ConvertAll(view => Sight.Thing(camera, view));
        if (pinSeen.Contains(null) || drawn.Exists(view => Sight.Thing(camera, view) is null)) return null;
        return $"the ring {across.Length():0.0} m ahead, not yet reached, is out of sight with its pin"
            + $" (its pin: {pinSeen.FirstOrDefault() ?? "there is none"})";
    }

    // At the side of the view a pin may stand beside what it leads to rather than over it.
    static List<MeshView> PinsOver(Node marked) => Game.All<IndicatorTarget>().ToList()
        .Where(pin => pin.Node.IsActive && (pin.Leads == marked
            || (pin.Node.Position - (marked.Get<Collider>()?.Bounds.Centre ?? marked.Position)).Flat().Length() < PinOver))
        .SelectMany(pin => pin.Node.AllBelow<MeshView>()).ToList();

    static Asked? Egg() => Live<ReferanceManager>.Instance?.Egg is { IsActive: true } stage
        && stage.GetBelow<Swimmer>() is { Egg: { IsReached: false } egg }
        ? new(egg, "the egg", camera => OffScreenArrow.PointsTo(camera, egg.Node.Position) ? null
            : AnySeen(camera, egg.Node.AllBelow<MeshView>()))
        : null;

    static Asked? Sorted()
    {
        if (Live<Player>.Instance is not { IsRunning: true } || Live<InilizeMechanics>.Instance is not { } host) return null;
        var dishes = host.SortPillManager.surfaceMatchings.Where(dish => !dish.CheckedCompletionStatus()).ToList();
        if (dishes.Count == 0) return null;
        return new(host, "the pills to sort", camera =>
            AnySeen(camera, Game.All<PillState>().ToList().Where(pill => pill.IsLoose).SelectMany(pill => pill.Node.AllBelow<MeshView>()))
            ?? AnyShown(Game.All<Button>().ToList().Where(button => dishes.Exists(dish => button.Node.Name == $"{dish.SurfaceType}"))));
    }

    static Asked? Dosed() => Live<ObjectClickHandler>.Instance is { CurrentCam.IsRunning: true } picker
        && picker.PillCounter < picker.TotalPillsCounter
        ? new(picker, "the pills", camera =>
            AnySeen(camera, Game.All<PillType>().ToList().Where(pill => !pill.IsInGlass).SelectMany(pill => pill.Node.AllBelow<MeshView>())))
        : null;

    static Asked? Grown() => Live<Gravina.UI_Handler>.Instance?.uI_Gameplay.uI_GrowthButtonPanel is { IsRunning: true } panel
        && Live<ReferanceManager>.Instance?.Egg.IsActive != true
        ? new(panel, "the grow button", _ => panel.Grow_btn.IsUsable
            ? Sight.Control(panel.Grow_btn) is { } why ? $"the grow button: {why}" : null
            : Sight.Panel(panel.Node) is { } hidden ? $"the growth timer: {hidden}" : null)
        : null;

    static string? Objective() => Live<ObjectiveInfo_Handler>.Instance?.Infotext is not { } line ? "no objective is shown"
        : Sight.Line(line) is { } why ? $"no objective is shown ({why})" : null;

    static string? Way(Node marked, Camera camera)
    {
        var aim = marked.Get<Collider>()?.Bounds.Centre ?? marked.Position;
        var pins = PinsOver(marked);
        // A ring drawn on the floor shows the way itself, as a thing does by its glow.
        var glows = marked.AllBelow<MeshView>().Where(view => marked == ReferenceManager.instance.TriggerAble.Node
            || view.Materials.Contains(MakeObejct_Interactable.GlowMat)).ToList();
        var (pinSeen, glowSeen) = (pins.ConvertAll(view => Sight.Thing(camera, view)),
            glows.ConvertAll(view => Sight.Thing(camera, view)));
        if (pinSeen.Contains(null) || glowSeen.Contains(null) || OffScreenArrow.PointsTo(camera, aim)) return null;
        return $"neither its pin nor its glow is in view, and no arrow points to it (its pin: {pinSeen.FirstOrDefault() ?? "there is none"})";
    }

    static string? AnySeen(Camera camera, IEnumerable<MeshView> views)
    {
        string? why = "there is none";
        foreach (var view in views)
            if ((why = Sight.Thing(camera, view)) is null) return null;
        return $"none is seen ({why})";
    }

    static string? AnyShown(IEnumerable<PressableControl> controls)
    {
        string? why = "there is none";
        foreach (var control in controls)
            if ((why = Sight.Control(control)) is null) return null;
        return $"no button for it can be pressed ({why})";
    }
}
