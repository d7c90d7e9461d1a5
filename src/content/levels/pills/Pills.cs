using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>What the two pill games have in common.</summary>
static class Pills
{
    public const int Layer = 13;

    public static readonly Colour[] Colours = [0xFFC83D, 0xF2594F, 0x4A97EE, 0x55BE6A];

    // Four times life size: the games show it at a quarter.
    static readonly Vector3 Size = new(0.12f, 0.052f, 0.052f);

    static readonly Model[] Capsules = [.. Colours.Select(colour => new Model(m =>
    {
        var glazed = m.In(Finish.Glazed) with { Sides = 14 };
        glazed.Tube(Size.Y / 2, colour, new(Size.Y / 2 - Size.X / 2, 0, 0), new(Size.X / 2 - Size.Y / 2, 0, 0));
        glazed.Turned(0, 0, 90).Drum(new(0, -0.007f, 0), Size.Y / 2 + 0.001f, 0.014f, White);
    }))];

    public static readonly Model Dish = new(m =>
        (m with { Sides = 28 }).Lathe(default, Colour.White, (0.056f, 0), (0.054f, 0.005f), (0.049f, 0.002f), (0, 0.002f)));

    /// <summary>It lies still while the drawer moves, and is a real body while <paramref name="canvas"/> is shown.</summary>
    public static Node Add(Node tray, int colour, Vector3 place, Node canvas)
    {
        var pill = Capsules[colour].Loose(tray, "Pill",
            new(place with { Y = Size.Y * PillState.LooseScale / 2 }, Game.Dice.Between(0, 360)));
        (pill.LocalScale, pill.Layer) = (new(PillState.LooseScale), Layer);
        var body = pill.Add(new Body { IsKinematic = true });
        pill.Add(new BoxCollider { Size = Size });
        pill.Add(new SphereCollider { Radius = Size.X * 0.55f, IsTrigger = true });
        canvas.Add(new WhenShown(() => body.IsKinematic = false));
        return pill;
    }

    /// <summary>
    /// Sharpens the shadows for the close view, and holds the pills still before the drawer takes them back in.
    /// </summary>
    public static void WatchDrawer(this Stage stage)
    {
        const float closeShadows = 3;
        var (drawer, sun) = (stage.Set.Drawer, stage.Set.Lights.Day.Require<Sun>());
        var usualShadows = sun.ShadowReach;
        var motion = drawer.Require<Custom_Animator>()._Animation_Handler;
        drawer.Add(new EachFrame(() =>
        {
            sun.ShadowReach = stage.Set.Player.Root.Shown ? usualShadows : closeShadows;
            if (motion is not { Is_Enable: true, Invert: < 0 }) return;
            foreach (var body in drawer.AllBelow<Body>()) body.IsKinematic = true;
        }));
    }

    public static Label Instruction(Node canvas, string text) =>
        canvas.Card("Instruction", At.Top(0, 22, 700, 58)).Heading(text, At.Fill(20, 4, 20, 4), 23);

    /// <summary>The level that follows the game waits on a hidden child, and goes on down the same list of objectives.</summary>
    public static Node Afterwards(this Stage stage, StoryLevel level, PillSlot slot)
    {
        (level.Scenes, level.CurrentLevelObjective) = (slot.Scenes, slot.CurrentLevelObjective);
        return stage.Slot.AddChild("After the game").Hidden().Add(level).Node;
    }
}
