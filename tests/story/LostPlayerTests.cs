using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Playtest;

namespace Mavrelle.Tests;

/// <summary>The playtest finds the way by the scene, so it must fail a level that does not show a player the way.</summary>
public sealed class LostPlayerTests
{
    // The morning wash: the first thing is to walk to the washroom.
    const int Slot = 1;

    // What each blind does in every frame of the slot, and the fault that it must bring.
    static readonly Dictionary<string, (int Slot, Action Blind, string Fault)> Blinds = new()
    {
        ["pin, ring, glow and arrow"] = (Slot, HideCues, "neither its pin nor its glow is in view, and no arrow points to it"),
        ["pin too small to see"] = (Slot, () => ShrinkCues(0.001f), "pixels across"),
        ["objective"] = (Slot, () => ObjectiveInfo_Handler.instance.Infotext.Text = "", "no objective is shown"),
        ["objective in tiny letters"] = (Slot, () => ObjectiveInfo_Handler.instance.Infotext.Size = 0.5f, "its letters are 0.5 pixels high"),
        ["objective in the card's own colour"] = (Slot, () => ObjectiveInfo_Handler.instance.Infotext.Tint = Theme.Paper, "stand out from"),
        ["objective under a panel"] = (Slot, () => Cover(At.Top(0, 0, 1280, 120)), "covers it"),
        ["the egg of the swim"] = (7, () => Array.ForEach([.. Game.All<Gravina.SpermTrigger>()], egg =>
            Array.ForEach([.. egg.Node.AllBelow<MeshView>()], view => view.Enabled = false)), "nothing showed the egg"),
        ["the grow button under a panel"] = (14, () => Cover(At.Fill()), "the grow button"),
        ["the play HUD over a call"] = (13, TakePlayHudOutOfItsHolders, "shows over the shot of"),
        ["the arrow beside a pin in view"] = (Slot, ArrowToADecoy, "the arrow sends the player round for its pin"),
        ["pin under the cross-hair"] = (Slot, () => OverThePin(ReferenceManager.instance._UI_Handler.Curser),
            "its pin lies over the cross-hair"),
        ["pin under the objective card, off the ring"] = (Slot, () => PinUnder(ObjectiveInfo_Handler.instance.SubPanel, hideRing: true),
            "its pin, as HUD/Play/Instruction bar holder/Instruction bar/Objective/Card/Picture covers it"),
        ["the eye in a face in a talk"] = (20, () => EyeInto(Person.Mother, during: () =>
            Live<DialogPlayer>.Instance?.DialogPanel.IsActive == true), "in the face of Mother"),
        ["the eye in a face under the reward"] = (1, () => EyeInto(Person.Father, during: () =>
            ReferenceManager.instance._GameManager.IsLevelComplete), "in the face of Father"),
        ["a level's camera over the walk"] = (Slot, () => Game.All<Camera>().ToList().ForEach(camera =>
            camera.Priority = camera == ReferenceManager.instance.PlayerFPSCam ? 0 : camera.Priority), "not the Player camera"),
    };

    public static TheoryData<string> Hidden => [.. Blinds.Keys];

    [Theory]
    [MemberData(nameof(Hidden))]
    public void ALevelThatLeavesThePlayerLostFails(string hidden)
    {
        var (slot, blind, fault) = Blinds[hidden];
        using var session = Begin(slot);
        Game.Scenes.Active.Add("Blindfold").Add(new EachFrame(blind));

        var faults = Playthrough.Play(session, slot).Faults;
        Assert.Contains(faults, seen => seen.Contains(fault));
    }

    // Off to the side, the arrow must point to where the thing is on the screen; behind, to the way round to it.
    [Theory]
    [InlineData(70, false)]
    [InlineData(70, true)]
    [InlineData(135, false)]
    [InlineData(135, true)]
    public void AnArrowTurnedAwayFromTheTargetLeavesThePlayerLost(float degreesOff, bool turnedRound)
    {
        using var session = Begin();
        var (marker, player) = (MakeObejct_Interactable.NavigationTarget, ReferenceManager.instance.Player);
        session.Until(() => marker.IsActive, 10, "Nothing is marked.");
        foreach (var pin in Game.All<IndicatorTarget>().ToList())
            foreach (var view in pin.Node.AllBelow<MeshView>()) view.Enabled = false;
        player.Rotation = Rotations.Facing((marker.Position - player.Position).Flat()) * Rotations.Yaw(degreesOff);
        foreach (var ring in Game.All<OffScreenIndicator>().ToList())
            ring.Node.LocalRotation = Rotations.About(Vector3.UnitZ, turnedRound ? 180 : 0);

        var lost = Record.Exception(() => session.Wait(3));
        Assert.Equal(turnedRound, lost is LostException { Message: var why } && why.Contains("no arrow points to it"));
    }

    static Session Begin(int slot = Slot)
    {
        var session = Playthrough.StartAt(slot);
        new Bot(session).PlayUntil(() => Playthrough.IsInALevel);
        return session;
    }

    /// <summary>Keeps the pin at a share of its size, with no glow and no arrow beside it.</summary>
    static void ShrinkCues(float share)
    {
        foreach (var pin in Game.All<IndicatorTarget>().ToList()) pin.Node.LocalScale *= share;
        foreach (var indicator in Game.All<OffScreenIndicator>().ToList()) (indicator.Enabled, indicator.Arrow.Shown) = (false, false);
        foreach (var view in Game.All<MeshView>().ToList()) view.Materials.Remove(MakeObejct_Interactable.GlowMat);
    }

    static void TakePlayHudOutOfItsHolders()
    {
        foreach (var piece in Live<GameplaySet>.Required.Screens.PlayHud)
            if (piece.Parent!.Name.EndsWith(" holder")) piece.SetParent(piece.Parent.Parent, keepWorldPose: false);
    }

    /// <summary>Moves a part of the interface over the middle of the pin, wherever it stands.</summary>
    static void OverThePin(Node part)
    {
        if (Camera.Drawing is not { } camera || Game.All<IndicatorTarget>().ToList() is not [var pin]) return;
        var off = camera.ToScreen(pin.Node.Require<MeshView>().Bounds.Centre).AsVector2() - UiFrame.Of(part).ScreenRect.Centre;
        part.LocalPosition += new Vector3(off / UiCanvas.Scale, 0);
    }

    /// <summary>Raises or lowers the pin, over its target, to the height of a part of the interface.</summary>
    static void PinUnder(Node part, bool hideRing)
    {
        foreach (var view in ReferenceManager.instance.TriggerAble.Node.AllBelow<MeshView>()) view.Enabled = !hideRing;
        if (Camera.Drawing is not { } camera || Game.All<IndicatorTarget>().ToList() is not [{ Node: var pin }]) return;
        var middle = pin.Require<MeshView>().Bounds.Centre;
        var sight = camera.RayThrough(new(camera.ToScreen(middle).X, UiFrame.Of(part).ScreenRect.Centre.Y));
        var along = (middle - sight.Origin).Flat().Length() / sight.Direction.Flat().Length();
        pin.Position += Vector3.UnitY * (sight.Origin.Y + sight.Direction.Y * along - middle.Y);
    }

    /// <summary>Puts whichever camera draws into someone's head, while something is so.</summary>
    static void EyeInto(Person who, Func<bool> during)
    {
        if (during() && Camera.Drawing is { } camera && Live<GameplaySet>.Required.People.Speaker(who) is { } them)
            camera.Node.Position = them.HeadTarget.Position;
    }

    /// <summary>Something else, deep under the floor, that the arrow leads to all the while, once.</summary>
    static void ArrowToADecoy()
    {
        if (Game.All<IndicatorTarget>().ToList().Exists(target => target.Node.Name == "Decoy")) return;
        Game.Scenes.Active.Add("Decoy", new(0, -100, 0)).Add<IndicatorTarget>();
    }

    /// <summary>An opaque panel over the interface, once.</summary>
    static void Cover(At at)
    {
        if (Game.Scenes.Active.Roots.Any(root => root.Name == "Cover")) return;
        Game.Scenes.Active.Canvas("Cover", CanvasOrder.Menus).Picture(null, at, Theme.Sand);
    }

    /// <summary>Stops what places the pin and turns the arrow, as well as hiding them, so that neither comes back.</summary>
    static void HideCues()
    {
        foreach (var view in ReferenceManager.instance.TriggerAble.Node.AllBelow<MeshView>()) view.Enabled = false;
        foreach (var pin in Game.All<IndicatorTarget>().ToList())
            (pin.Node.Parent!.Require<EachFrame>().Enabled, pin.Node.Shown) = (false, false);
        foreach (var indicator in Game.All<OffScreenIndicator>().ToList())
            (indicator.Enabled, indicator.Arrow.Shown) = (false, false);
        foreach (var view in Game.All<MeshView>().ToList()) view.Materials.Remove(MakeObejct_Interactable.GlowMat);
    }
}
