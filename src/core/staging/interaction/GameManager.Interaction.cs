namespace Mavrelle.Core;

// Probes along the player's view each frame, and acts on what it finds.
public sealed partial class GameManager
{
    const int StartItemLayer = 13;

    public float Ray_length { get; set; } = 3;

    public float Ray_Radius { get; init; }

    public LayerMask _layerMask { get; init; }

    public int Weaponlayer_ID { get; init; }

    public int Interactable_Layer_ID { get; init; }

    public Hit? _raycastHit { get; private set; }

    public Custom_Animator? _Custom_Animator { get; private set; }

    public Openable_Behavior? _Openable_Behavioue { get; private set; }

    public Node? Item_In_Hand { get; private set; }

    // Where the marker stood last, or none if nothing has been marked.
    Vector3? wayLed;

    public bool Is_Hand_full => Item_In_Hand is not null;

    public void SetPlayer_Pos(Node target)
    {
        // Off and on again, so that it forgets its speed and enters anew whatever trigger it lands in.
        // The merger comes back before the controller, or looking would lag by a frame.
        Component[] parts =
            [Registry.Player.Require<CharacterBody>(), Registry._Controller_Marger, Registry._FirstPersonController];
        foreach (var part in parts) part.Enabled = false;
        Registry.Player.Copy_Transform_PosRot(target);
        // Looking as the place is set, and no longer down at the ring that brought the player there.
        Registry._FirstPersonController.View.LocalAngles = default;
        foreach (var part in parts) part.Enabled = true;
    }

    public void Interact()
    {
        if (_raycastHit?.Node is not { } target || !IsPickable(target)) return;
        if (target.Get<Interactable_Behaviour>() is { } interactable)
        {
            interactable.Perform_Action();
            if (interactable.UpdateLayer) target.SetLayerRecursively(Weaponlayer_ID);
            return;
        }

        _UI_Handler.Pick_up_prompt_text.Node.Hide();
        var item = target.Require<Item_Behaviour>();
        if (!TakeInHand(item, HolderOf(item))) return;
        target.SetLayerRecursively(Weaponlayer_ID);
        item.Perform_Action();
    }

    public void Unlocking_Door()
    {
        _Custom_Animator?.Open_Anim();
        _Openable_Behavioue?.Perform_Action();
    }

    public void Initialize_With_Pick_Object(Node This)
    {
        var item = This.Require<Item_Behaviour>();
        if (!TakeInHand(item, HolderOf(item) is { Children.Count: 0 } free ? free : null)) return;
        This.Get<Body>()?.Destroy();
        This.Layer = StartItemLayer;
    }

    protected override void OnUpdate()
    {
        // The player's eye stays where it was during a cut-scene, and must not offer what it saw last.
        var eye = Registry.Main_Camera;
        if (MakeObejct_Interactable.NavigationTarget is { IsActive: true } marker) wayLed = marker.Position;
        _raycastHit = eye.IsActive ? Probe(new(eye.Position, eye.Forward)) : null;
        switch (_raycastHit?.Node)
        {
            case { Tag: Tags.Openable } door when IsLeftAlone(door):
                OfferNothing();
                _UI_Handler.Open_Button_Activate(false);
                break;
            case { Tag: Tags.Openable } openable:
                OfferToOpen(openable, _raycastHit.Value.Point);
                break;
            case { Tag: Tags.Pickable or Tags.Interactable } thing:
                if (IsPickable(thing)) _UI_Handler.Pick_Button_Activate(true);
                break;
            default:
                OfferNothing();
                break;
        }

        if (Game.Input[Key.Command].IsDown && Game.Input[Key.R].WentDown) _UI_Handler.Pause_Menu_Restart();
    }

    /// <summary>What a look along the line of sight finds to use.</summary>
    public Hit? Probe(Ray sight)
    {
        if (!Game.Physics.Cast(sight, Ray_length, _layerMask, out var hit, Ray_Radius)) return null;
        // A door left open, on which no step waits, gives way to the thing that it stands in front of.
        if (hit.Node is { Tag: Tags.Openable } door && door.Get<Custom_Animator>() is { IsOpen: true }
            && !MakeObejct_Interactable.NavigationTarget.IsWithin(door)
            && Game.Physics.Cast(sight, Ray_length, _layerMask, out var behind, Ray_Radius, passing: hit.Collider)
            && IsPickable(behind.Node))
            return behind;
        return hit;
    }

    // A door on its way, as one that a level swings shut, is nobody's to open or close until it is still; and one left
    // open, on which no step waits, is not offered to be shut while the way leads elsewhere, past it or to a thing behind
    // it: shutting a door never helps a step, and only stands in the player's way.
    static bool IsLeftAlone(Node door)
    {
        if (door.Get<Custom_Animator>() is not { } swing) return false;
        var marker = MakeObejct_Interactable.NavigationTarget;
        return swing._Animation_Handler.Is_Enable || swing.IsOpen && marker.IsActive && !marker.IsWithin(door);
    }

    static bool IsPickable(Node thing) =>
        thing.Get<Item_Behaviour>()?.Is_interactabe ?? thing.Get<Interactable_Behaviour>()?.Is_interactabe ?? false;

    static Node? HolderOf(Item_Behaviour item) => Registry._Items_Manager.GetAny_item.GetValueOrDefault(item._itemType)?.Parent;

    void OfferToOpen(Node thing, Vector3 seenAt)
    {
        var openable = _Openable_Behavioue = thing.Require<Openable_Behavior>();
        if (openable.Is_Locked && Item_In_Hand?.Get<Item_Behaviour>()?._itemType != openable.UnlockItemType)
        {
            // The aim may come straight from an unlocked door, whose buttons would swing that door and run this one's step.
            _UI_Handler.Open_Button_Activate(false);
            _UI_Handler.Unlock_Button_Activate(false, false, IsWhereTheWayLeads(seenAt) ? null : openable.How_To_Open_Message);
            return;
        }

        _Custom_Animator = thing.Get<Custom_Animator>();
        if (openable.Is_Locked)
        {
            _UI_Handler.Unlock_Button_Activate(true, true, null);
            return;
        }

        // A level may unlock the door in view, and its message must not stay beside the open button.
        _UI_Handler.Unlock_Button_Activate(false, false, null);
        _UI_Handler.Open_Button_Activate(true);
    }

    // Why a door stays shut would gainsay the marker that leads the player up to it, as to a step at the front door, and
    // the step that it has just led to there, as the level moves on.
    bool IsWhereTheWayLeads(Vector3 point) => wayLed is { } led && Vector3.Distance(led, point) < Ray_length;

    void OfferNothing()
    {
        _Custom_Animator = null;
        _UI_Handler.Pick_Button_Activate(false);
        _UI_Handler.Unlock_Button_Activate(false, false, null);
        _UI_Handler.Pick_up_prompt_text.Node.Hide();
    }

    bool TakeInHand(Item_Behaviour item, Node? holder)
    {
        if (holder is null)
        {
            Log.Error($"Item Type:{item._itemType}, Is not register in Items Manager, please check item type.");
            return false;
        }

        Item_In_Hand = item.Node;
        item.Node.Get<Collider>()?.Enabled = false;
        item.Node.PutIn(holder);
        return true;
    }
}
