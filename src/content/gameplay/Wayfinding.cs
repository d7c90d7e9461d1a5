using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>What shows the player where to go: the glow, the walk-to ring, and the pin that shows faintly through walls.</summary>
public sealed class Wayfinding
{
    /// <summary>Of the walk-to ring as it is drawn on the floor.</summary>
    public const float RingRadius = 0.42f;

    const float HighestPin = 1.45f, PinOverRing = 0.7f, PinSizeAtAMetre = 0.5f, PinGrowth = 0.85f;

    // Of the pin as modelled, at a size of one.
    const float PinTall = 0.2f, PinWidthToHeight = 0.75f, Bob = 0.08f, Outline = 1.25f;

    // Pixels of the canvas kept clear round the cross-hair.
    const float AroundCrossHair = 16;

    // A panel of the interface this many pixels of the canvas each way, such as a hint's card, hides the pin; and where
    // one does, the pin moves up or down its post by these many of its own heights, the nearest first.
    const float SmallestPanel = 20;
    static readonly float[] Shifts = [0, -1, 1, -2, 2, -3, 3, -4, 4, -6, 6];

    // Moved down out of the way, the pin over a ring may come this low.
    const float LowestOverRing = 0.25f;

    // The pin over the ring rises as the player nears it, so that it stays in view until they stand on the ring, above
    // the controls and whatever is held: its head these many degrees below the gaze, clear of the cross-hair, and below
    // the level. The floor before the
    // feet is out of view; looking down at it, they still see the pin over a ring not yet reached.
    const float RingPinBelowGaze = 5, RingPinBelowLevel = 10, SteepestToPin = 85;

    // The ring is drawn this much nearer the eye, so that it lies over a doormat or a rug wherever it is put.
    const float RingLift = 0.06f;

    // How far short of what it marks the look for a wall between stops: the ground under a ring is no wall in the way.
    const float ShortOf = 0.05f;

    // A pin behind a wall shows a little faded through it, so that it reads as over there and not as standing on the
    // wall, yet plain on any wall.
    const float PinThroughWalls = 0.8f;

    // A strong red with a dark outline behind it, which stands out from the warm walls and floors.
    static readonly Model Pin = new(m =>
    {
        var lit = m.In(Finish.Lit) with { Sides = 16 };
        lit.Lathe(default, 0xE8412F, (0, 0), (0.052f, 0.085f), (0.064f, 0.125f), (0.055f, 0.162f), (0.032f, 0.184f), (0, 0.19f));
        lit.Egg(new(0, 0.126f, 0.056f), new(0.028f, 0.028f, 0.012f), White);
        lit.Lathe(new(0, 0, -0.024f), 0x6B1A2A, (0, -0.02f), (0.066f, 0.083f), (0.078f, 0.125f), (0.068f, 0.17f), (0.04f, 0.195f),
            (0, 0.203f));
    });

    static readonly Model Ring = new(m =>
    {
        var flat = m.In(Finish.Lit with { Blending = Blending.Translucent }) with { Sides = 32 };
        flat.Lathe(default, Mustard, (RingRadius, 0.03f), (RingRadius - 0.05f, 0.03f));
        flat.Lathe(default, Butter.Faded(0.45f), (RingRadius - 0.05f, 0.03f), (0, 0.03f));
    });

    readonly Node marker, pin;
    readonly IndicatorTarget pinned;
    readonly List<Rect> held = [];

    public Wayfinding(Scene scene)
    {
        var root = scene.Add("Wayfinding");
        marker = root.AddChild("Marker").Hidden();
        pin = Pin.AddTo(root.AddChild(new Node("Pin") { Layer = Layers.Guide }.Hidden()));
        pin.Require<MeshView>().Material.ShowsThrough = PinThroughWalls;
        pinned = pin.Add<IndicatorTarget>();
        root.Add(new EachFrame(HoverOverMarker));
        root.Add(new MakeObejct_Interactable
        {
            BaseGLow_Material = new() { Unlit = true, Blending = Blending.Additive, Rim = 0x7C6230 },
            color_01 = 0x100C04,
            color_02 = 0x281F0E,
            Indicator_Speed = 1.6f,
            NavigationTarget_S = marker,
        });

        var trigger = Ring.AddTo(root.AddChild(new Node("Walk-to trigger") { Layer = Layers.Guide }.Hidden()));
        trigger.Require<MeshView>().Material.Lift = RingLift;
        // A player who cannot see their feet takes any touch of the drawn ring as standing on it.
        trigger.Add(new CapsuleCollider { Radius = RingRadius, Height = 2, Centre = Vector3.UnitY, IsTrigger = true });
        Trigger = trigger.Add<Trigger_Handler>();
    }

    public Trigger_Handler Trigger { get; }

    void HoverOverMarker()
    {
        var eye = ReferenceManager.instance.Main_Camera;
        pin.Shown = marker.IsActive && eye.IsActive;
        if (!eye.IsActive) MakeObejct_Interactable.GlowMat.Colour = Colour.Clear;
        if (!pin.Shown) return;

        var (marked, target) = (marker.Parent!, marker.Parent!.Require<Collider>().Bounds);
        var isRing = marked == Trigger.Node;
        // The ring lies on the floor, and the arrow is not needed where it or the thing can be seen.
        var marks = isRing ? new Bounds(marked.Position, marked.Position) : target;
        (pinned.Marks, pinned.Leads) = (IsInTheOpen(eye, marks.Centre, marked) ? marks : null, marked);
        var size = PinSizeAtAMetre * MathF.Pow(Vector3.Distance(eye.Position, target.Centre), PinGrowth);
        // What it stands over, and the post up to it: while any of that is in view, so is the pin.
        var over = (isRing ? Bounds.Around(marked.Position, new(RingRadius * 2, 0, RingRadius * 2)) : target)
            .Including(target.Centre with { Y = HighestPin + PinTall * size });
        var (foot, height) = ClearHeight(eye, target, over, isRing, size);
        pin.Position = foot with { Y = height + size * Bob / 2 * (1 + MathF.Sin((float)Game.Clock.Time * 4)) };
        // Turned full to the eye, upright on the screen, so that its outline shows evenly round it from any height.
        (pin.LocalScale, pin.Rotation) = (new(size), Rotations.Facing(eye.Position - pin.Position, eye.Rotation.Turn(Vector3.UnitY)));
    }

    /// <summary>
    /// Where the pin stands over the target, and at what height: over its middle, or as near it as keeps the pin in view;
    /// and where the interface or the cross-hair lies there, the nearest up or down its post where neither does.
    /// </summary>
    (Vector3 Foot, float Height) ClearHeight(Node eye, Bounds target, Bounds over, bool isRing, float size)
    {
        var tall = PinTall * size;
        // Over a thing that stands taller than the highest a pin usually goes, such as a shirt hung high, it may move up
        // to its top, or the player who looks at it from below would find the pin over the cross-hair.
        var (usual, lowest, highest) = isRing ? (OverRing(eye, target.Centre, tall), LowestOverRing, HighestPin)
            : (MathF.Min(target.Max.Y + 0.03f, HighestPin), MathF.Min(target.Centre.Y, HighestPin),
                MathF.Max(target.Max.Y + 0.03f, HighestPin));
        // Judged over the whole of its bob, and with its outline, so that it does not flit from one height to another.
        var reach = tall * Outline + size * Bob;
        var (camera, halfWidth) = (eye.Require<Camera>(), reach * PinWidthToHeight / 2);
        var foot = InView(camera, target.Centre with { Y = usual }, tall, over, halfWidth);
        FindHeld(camera);
        foreach (var shift in Shifts)
        {
            var height = Math.Clamp(usual + shift * tall, lowest, MathF.Max(usual, highest));
            // Seen from above, near the side of the view, a pin leans out as it rises.
            if (IsClear(eye, foot with { Y = height }, reach, held))
                return (InView(camera, foot with { Y = height }, tall, over, halfWidth), height);
        }
        return (InView(camera, foot with { Y = usual }, tall, over, halfWidth), usual);
    }

    /// <summary>
    /// Where, across the view, the pin stands over what it marks: over its middle, or, where that lies beyond the side of
    /// the view while some of the thing or of the pin's post is within it, as far in as keeps the pin whole within the
    /// view, over the thing or just beside it. A pin cut off at the edge, with the arrow by it, would send the player round
    /// for what is already before them; as the thing leaves the view, the pin goes with it.
    /// </summary>
    static Vector3 InView(Camera camera, Vector3 foot, float tall, Bounds over, float halfWidth)
    {
        var up = Vector3.UnitY * tall / 2;
        var seen = camera.ToScreen(foot + up);
        if (seen.Z <= camera.Near || camera.ScreenRect(over) is not { } spans || !spans.Overlaps(new(default, Game.ScreenSize)))
            return foot;
        var (width, margin) = (Game.ScreenSize.X, halfWidth / seen.Z / camera.HalfExtent.Y * Game.ScreenSize.Y / 2);
        // The whole of it within the share of the view in which the arrow takes it as seen.
        var inset = width * (1 - OffScreenIndicator.SeenWithin) / 2 + margin;
        if (inset * 2 >= width) return foot;
        var across = Math.Clamp(Math.Clamp(seen.X, inset, width - inset), spans.Min.X - inset, spans.Max.X + inset);
        return across == seen.X ? foot : camera.ToWorld(new(across, seen.Y), seen.Z) - up;
    }

    /// <summary>Whether a pin standing there is in view, clear of the interface's panels, the cross-hair and what is held.</summary>
    static bool IsClear(Node eye, Vector3 foot, float tall, List<Rect> held)
    {
        var (camera, crossHair) = (eye.Require<Camera>(), ReferenceManager.instance._UI_Handler.Curser);
        var (bottom, top) = (camera.ToScreen(foot), camera.ToScreen(foot + eye.Rotation.Turn(Vector3.UnitY) * tall));
        var screen = new Rect(default, Game.ScreenSize);
        if (bottom.Z <= camera.Near || !screen.Contains(bottom.AsVector2()) || !screen.Contains(top.AsVector2())) return false;
        var halfWidth = (top.Y - bottom.Y) * PinWidthToHeight / 2;
        var drawn = new Rect(new(bottom.X - halfWidth, bottom.Y), new(bottom.X + halfWidth, top.Y));
        for (var across = 0f; across <= 1; across += 0.5f)
            for (var up = 0f; up <= 1; up += 0.5f)
                if (OffScreenIndicator.IsUnderPanel(drawn.Min + drawn.Size * new Vector2(across, up), null, SmallestPanel))
                    return false;
        var aim = UiFrame.Of(crossHair).ScreenRect;
        if (crossHair.IsActive && drawn.Overlaps(new(aim.Min - new Vector2(AroundCrossHair), aim.Max + new Vector2(AroundCrossHair))))
            return false;
        foreach (var covered in held)
            if (covered.Contains(drawn.Centre)) return false;
        return true;
    }

    /// <summary>
    /// Where what the player holds lies on the screen: drawn over the world, it would hide the pin. The arms are known
    /// only by their bones, too coarsely to keep clear of.
    /// </summary>
    void FindHeld(Camera camera)
    {
        held.Clear();
        foreach (var view in Game.All<MeshView>())
            if (view is not SkinnedMeshView && view.IsRunning && camera.Overlay.Has(view.Node.Layer)
                && camera.ScreenRect(view.Bounds) is { } rect)
                held.Add(rect);
    }

    static bool IsInTheOpen(Node eye, Vector3 point, Node marked) =>
        !Game.Physics.Cast(new(eye.Position, (point - eye.Position).Direction()), Vector3.Distance(point, eye.Position) - ShortOf,
            LayerMask.Of(Layers.Wall, Layers.Door), out var hit) || hit.Node.IsWithin(marked);

    /// <summary>Where the pin stands so that its head lies a little below the gaze, clear of the cross-hair.</summary>
    static float OverRing(Node eye, Vector3 ring, float tall)
    {
        var below = Math.Clamp(Maths.AngleBetween(0, eye.Angles.X) + RingPinBelowGaze, RingPinBelowLevel, SteepestToPin);
        var drop = MathF.Tan(float.DegreesToRadians(below)) * (ring - eye.Position).Flat().Length();
        return Math.Clamp(eye.Position.Y - drop - tall, PinOverRing, HighestPin);
    }
}
