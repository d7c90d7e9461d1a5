/*
 * Puts doors, items, tap targets and a breakable before the player in a bare set and works them as
 * a player would. Most tests add a node in view, let some frames pass so that the HUD offers a
 * button or a message, press Enter and check what changed. Registry, Manager and Hud all lead back
 * to the one ReferenceManager instance, which the set has to provide first. AddItem and
 * PressTheOfferedButton hold the steps that the tests share.
 */
using Mavrelle.Content;
using Mavrelle.Core;
using Mavrelle.Story;

namespace Mavrelle.Tests;

public sealed class ItemTests : IDisposable
{
    /// <summary>
    /// The end of the log line written when an item finds no place in the hand, whether its type
    /// has none or another item is already there.
    /// </summary>
    const string Unregistered = ", Is not register in Items Manager, please check item type.";

    static readonly Bounds Box = new(new(-0.1f), new(0.1f));

    readonly TestGame game = BareSet.Start();

    static ReferenceManager Registry => ReferenceManager.instance;

    static GameManager Manager => Registry._GameManager;

    static UI_Handler Hud => Registry._UI_Handler;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ItemType.Mobile, true)]
    [InlineData(ItemType.AlarmClock, false)]
    public void APickedItemOpensOnlyTheLockThatAsksForIt(ItemType lockedBy, bool opens)
    {
        var door = Doors.MakeOpenable(game.Scene.AddInView("Door"), Box, new(), lockedWith: "Find the key");
        // The item picked below is a Mobile, so the door asking for an AlarmClock must stay shut.
        door.Require<Openable_Behavior>().UnlockItemType = lockedBy;
        door.Require<Custom_Animator>().Set_Animation_Data();
        game.Frames(2);
        Assert.Equal((true, "Find the key"), (Hud.Prompt_Text.Node.Shown, Hud.Prompt_Text.Text));
        Assert.False(Hud.Hold_to_Unlock_Button.Shown);

        // Out of view, the door can't compete with the item for the offered button.
        door.Hide();
        var (item, picks) = (AddItem(ItemType.Mobile), 0);
        item.InteractAction.Add(() => picks++);
        PressTheOfferedButton();
        Assert.Equal((1, item.Node, Registry.MobileIk_Pos), (picks, Manager.Item_In_Hand, item.Node.Parent));
        // AddItem gives a scale of 2, so a scale of One here shows that the hand resets it along
        // with the pose.
        Assert.Equal((Pose.Origin, Vector3.One), (item.Node.LocalPose, item.Node.LocalScale));
        Assert.All(item.Node.Subtree(), part => Assert.Equal(Layers.Held, part.Layer));

        door.Show();
        PressTheOfferedButton();
        game.Seconds(1.1f);
        // With the wrong item the door is still shut and its message is back on screen; with the
        // right one it stands open and says nothing.
        Assert.Equal((opens, !opens), (door.Require<Custom_Animator>().IsOpen, Hud.Prompt_Text.Node.Shown));
    }

    [Fact]
    public void ADoorUnlockedInViewOffersToOpenWithoutItsMessage()
    {
        var door = Doors.MakeOpenable(game.Scene.AddInView("Door"), Box, new(), lockedWith: "Find the key");
        var openable = door.Require<Openable_Behavior>();
        openable.UnlockItemType = ItemType.Mobile;
        game.Frames(2);
        Assert.Equal((true, false), (Hud.Prompt_Text.Node.Shown, Hud.Open_Button.Shown));

        // Unlocked by a direct call while the door stays in view, so the message has to give way
        // without the player looking elsewhere.
        openable.Unlock_the_Door();
        game.Frames(2);
        Assert.Equal((false, true, ItemType.None), (Hud.Prompt_Text.Node.Shown, Hud.Open_Button.Shown, openable.UnlockItemType));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(20, true)]
    public void ALockedDoorKeepsItsMessageToItselfWhenTheWayLeadsUpToIt(float markerBeyond, bool isSaid)
    {
        var door = Doors.MakeOpenable(game.Scene.AddInView("Door"), Box, new(), lockedWith: "Stay in");
        // Sets the walk-to marker behind the door, along the camera's line of sight. Half a unit
        // beyond, the way leads to this door and the message is held back; 20 units beyond, it is
        // said.
        Registry.TriggerAble.UpdateEvent(door.Position + Registry.Main_Camera.Forward * markerBeyond, () => { });
        game.Frames(2);
        Assert.Equal(isSaid, Hud.Prompt_Text.Node.Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALockedDoorSeenStraightAfterAnUnlockedOneOffersOnlyItsMessage(bool firstStandsOpen)
    {
        var first = Doors.MakeOpenable(game.Scene.AddInView("Door"), Box, new());
        var locked = Doors.MakeOpenable(game.Scene.AddInView("Locked door"), Box, new(), lockedWith: "Find the key");
        var (swing, runs) = (first.Require<Custom_Animator>(), 0);
        swing.Set_Animation_Data();
        // Counts runs of the locked door's own action, which the press at the end must not set
        // off.
        locked.Require<Openable_Behavior>().Open_Behaviour.Add(() => runs++);
        locked.Hide();
        if (firstStandsOpen) swing.Open_Anim();
        game.Seconds(1.1f);
        Assert.Equal((!firstStandsOpen, firstStandsOpen), (Hud.Open_Button.Shown, Hud.Close_Button.Shown));

        // The doors change places with no frame between them, so the first one's button is still
        // up when the locked one comes into view and has to be cleared then.
        first.Hide();
        locked.Show();
        game.Frames(2);
        Assert.Equal((false, false, true), (Hud.Open_Button.Shown, Hud.Close_Button.Shown, Hud.Prompt_Text.Node.Shown));
        game.Press(Key.Enter);
        // Enter must start neither the swing of the door that has gone nor the action of the
        // locked one.
        Assert.Equal((false, 0), (swing._Animation_Handler.Is_Enable, runs));
    }

    [Fact]
    public void ADoorInViewOpensAndClosesAtTheOfferedButton()
    {
        var swing = Doors.MakeOpenable(game.Scene.AddInView("Door"), Box, new()).Require<Custom_Animator>();
        swing.Set_Animation_Data();
        PressTheOfferedButton();
        // Longer than the swing takes, so the door has come to rest and the button for the other
        // direction is up.
        game.Seconds(1.1f);
        Assert.Equal((true, false, true), (swing.IsOpen, Hud.Open_Button.Shown, Hud.Close_Button.Shown));

        PressTheOfferedButton();
        game.Seconds(1.1f);
        Assert.Equal((false, true, false), (swing.IsOpen, Hud.Open_Button.Shown, Hud.Close_Button.Shown));
    }

    [Fact]
    public void ADoorSwingingShutStopsShortOfThePlayerInItsWayAndShutsOnceTheyStepAside()
    {
        // The hinge is half a unit beside the player and the leaf one unit wide, so closing
        // carries it through the place where the player stands.
        var (player, hinge) = (Registry.Player, Registry.Player.Pose.Moved(-0.5f, 0, 0));
        var shut = hinge.Rotation.ToAngles();
        // Both positions are the hinge's, so only the rotation changes. The door starts at the far
        // end of its swing, open and turned by 90 degrees.
        var door = Doors.MakeOpenable(game.Scene.Add("Door", hinge.Turned(90)), new(new(0, 0, -0.02f), new(1, 2, 0.02f)), new()
        {
            _Animation_Handler = new()
            {
                Ini_Position = hinge.Position,
                Final_Position = hinge.Position,
                Ini_Rotation = shut,
                Final_Rotation = shut + Vector3.UnitY * 90,
                open = true,
                Current_Time = 1,
            },
        }, isSolid: true);
        var swing = door.Require<Custom_Animator>();

        swing.Close_Anim();
        game.Seconds(1.5f);
        Assert.False(door.Require<Collider>().Solid.Overlaps(player.Require<CharacterBody>().Solid));
        // The swing is still enabled: it is held up, not given up, and so needs no second call to
        // close.
        Assert.True(swing._Animation_Handler.Is_Enable);

        // One and a half units to the side is clear of the leaf, and the swing that was waiting
        // finishes by itself.
        player.Position = player.Pose.Point(new(1.5f, 0, 0));
        game.Seconds(1.5f);
        Assert.False(swing.IsOpen);
        Near.Equal(hinge.Rotation, door.Rotation);
    }

    [Fact]
    public void AnItemWithNoPlaceInTheHandStaysWhereItIs()
    {
        var tray = AddItem(ItemType.ServingTray);
        PressTheOfferedButton();
        Assert.Contains($"Item Type:ServingTray{Unregistered}", game.LogLines);
        // A refused item must stay usable: the hand is empty, the tray keeps its place in the
        // scene and can still be picked.
        Assert.Equal((false, null, true), (Manager.Is_Hand_full, tray.Node.Parent, tray.Is_interactabe));
    }

    [Fact]
    public void ALevelCanStartWithAnItemInAFreeHand()
    {
        var (first, second) = (AddItem(ItemType.Mobile).Node, AddItem(ItemType.Mobile).Node);
        // Only the first item gets a body, to show that going into the hand takes it away and
        // switches the collider off.
        first.Add<Body>();
        Manager.Initialize_With_Pick_Object(first);
        // The first item has the hand's place, so this one is refused: it gets no parent, and the
        // log names its type.
        Manager.Initialize_With_Pick_Object(second);
        Assert.Equal((Registry.MobileIk_Pos, null), (first.Parent, second.Parent));
        // Only the item's top node changes layer here, while its part stays on the default one. An
        // item picked in play has its whole subtree moved.
        Assert.Equal([13, Layers.Default], first.Subtree().Select(part => part.Layer));
        Assert.Equal((null, false), (first.Get<Body>(), first.Require<Collider>().Enabled));
        Assert.Contains($"Item Type:Mobile{Unregistered}", game.LogLines);
    }

    [Fact]
    public void AYogaPoseIsPickedOnceLikeAnyTapTarget()
    {
        var (pose, picks) = (game.Scene.AddInView("Pose").MakeTapTarget(Box, new YogaPoserInteractable()), 0);
        MakeObejct_Interactable.MakeInteractable_Interactable(pose, pose, () => picks++);
        PressTheOfferedButton();
        // The second press must find nothing to pick, as the first one used up the target and hid
        // its marker.
        PressTheOfferedButton();
        Assert.Equal((1, false), (picks, MakeObejct_Interactable.NavigationTarget.Shown));
    }

    [Fact]
    public void AStepMayArmAgainTheThingThatRanIt()
    {
        var (target, steps) = (game.Scene.AddInView("Target").MakeTapTarget(Box), new List<string>());
        MakeObejct_Interactable.MakeInteractable_Interactable(target, target, () =>
        {
            steps.Add("first pick");
            // Arms the same target while its own callback is still running. Whatever ends the
            // first pick must not wipe out this second one.
            MakeObejct_Interactable.MakeInteractable_Interactable(target, target, () => steps.Add("second pick"));
        });
        PressTheOfferedButton();
        Assert.True(MakeObejct_Interactable.NavigationTarget is { Shown: true } marker && marker.IsWithin(target));
        PressTheOfferedButton();

        var (trigger, player) = (Registry.TriggerAble, Registry.Player.Position);
        trigger.UpdateEvent(player + Vector3.UnitX * 4, () =>
        {
            steps.Add("first walk");
            // The same for walking: the trigger is moved back to the player's starting point from
            // within the step that it runs.
            trigger.UpdateEvent(player, () => steps.Add("second walk"));
        });
        game.Frames(2);
        Registry._GameManager.SetPlayer_Pos(game.Scene.Add("There", new(player + Vector3.UnitX * 4)));
        game.Frames(3);
        // The first walk has run, yet the trigger is still shown, now at the start. Clearing it
        // after the callback would have hidden it.
        Assert.Equal((true, player), (trigger.Node.Shown, trigger.Node.Position));
        Registry._GameManager.SetPlayer_Pos(game.Scene.Add("Back", new(player)));
        game.Frames(3);
        Assert.Equal(["first pick", "second pick", "first walk", "second walk"], steps);
        Assert.False(trigger.Node.Shown);
    }

    // Measured from the middle of the ring to the middle of the player's feet, whose body is a little wider than them.
    [Theory]
    [InlineData(-0.02f, true)]
    [InlineData(0.08f, false)]
    public void TheWalkToRingCountsThePlayerWhoseBodyTouchesItsDrawnEdge(float pastTouching, bool counts)
    {
        var (trigger, player, steps) = (Registry.TriggerAble, Registry.Player, 0);
        var body = player.Require<CharacterBody>();
        // The distance at which body and ring just touch: the ring's radius plus the body's,
        // scaled as the player is. The cases lie 0.02 inside it and 0.08 outside.
        var touching = Wayfinding.RingRadius + body.Radius * player.Scale.X;
        trigger.UpdateEvent(player.Pose.Point(new(0, 0, touching + pastTouching)), () => steps++);
        game.Frames(3);
        Assert.Equal((counts ? 1 : 0, !counts), (steps, trigger.Node.Shown));
    }

    [Fact]
    public void ABreakableBurstsAtTheLastStrikeAndItsShardsFallAndSettle()
    {
        var vase = game.Scene.AddInView("Vase");
        var view = vase.Add(new MeshView(Registry.Static_DinningChairMesh_0.Mesh));
        var collider = vase.Add(new SphereCollider { Radius = 0.1f });
        // The bystander has a body too but isn't under Pieces, so the burst must leave it where it
        // is.
        var (pieces, bystander) = (vase.AddChild("Pieces"), vase.AddChild("Bystander").Add<Body>());
        Body[] shards = [.. Both.Sides.Select(side => pieces.AddChild("Shard", new(side * 0.3f, 0, 0)).Add<Body>())];
        foreach (var shard in shards) shard.Node.Add(new SphereCollider { Radius = 0.05f });
        // Ten points at five a strike: the first strike leaves 5 and the second leaves 0, which
        // bursts it.
        var (breakable, bursts) = (vase.Add(new Breakable_Behaviour { Heath = 10, Damange_Per_Strike = 5 }), 0);
        breakable.Open_Behaviour.Add(() => bursts++);

        Assert.Equal((false, 0, true), (breakable.Take_Damage(), bursts, view.Enabled));
        Assert.Equal((true, 1, false, false), (breakable.Take_Damage(), bursts, view.Enabled, collider.Enabled));
        // The speed gained from an acceleration of 250 over one fixed step.
        Assert.All(shards, shard => Assert.Equal(250 * Clock.FixedStep, shard.Velocity.Length(), 0.01f));
        Assert.Equal((0, vase), (pieces.Children.Count, bystander.Node.Parent));

        game.Seconds(4.9f);
        Assert.All(shards, shard => Assert.True(!shard.IsDestroyed && shard.Node.Position.Y < 0.1f));
        game.Seconds(0.2f);
        // Just past five seconds the bodies are gone but their nodes are still active, so the
        // shards stay in the scene without being simulated any longer.
        Assert.All(shards, shard => Assert.True(shard.IsDestroyed && shard.Node.IsActive));
    }

    Item_Behaviour AddItem(ItemType type)
    {
        var node = game.Scene.AddInView("Item");
        (node.Tag, node.Layer, node.LocalScale) = (Tags.Pickable, Layers.Interactable, new(2));
        node.AddChild("Part");
        node.Add(new SphereCollider { Radius = 0.05f });
        return node.Add(new Item_Behaviour { _itemType = type, Is_interactabe = true });
    }

    /// <summary>
    /// Half a second lets the HUD offer what is in view. Enter then presses whichever button is up,
    /// or nothing if none is.
    /// </summary>
    void PressTheOfferedButton()
    {
        game.Seconds(0.5f);
        game.Press(Key.Enter);
    }
}
