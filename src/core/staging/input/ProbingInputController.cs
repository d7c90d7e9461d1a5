/*
 * Casts a ray from the camera through the pointer when a press begins, and keeps the node that it
 * hits. The base class then drives that node's Interactable_Behaviour: OnEnter at the press,
 * OnDrag while the drag goes on, and OnUp at the release.
 */
using Mavrelle.Core;

namespace Jusk_InputController;

/// <summary>A drag anywhere on the screen, which is passed on to the touchable object that it began on.</summary>
public sealed class InputController : DragController<InputController>
{
    public required Camera mainCamera { get; init; }

    public required float Ray_length { get; init; }

    public LayerMask LayerMask_Interactable { get; init; } = LayerMask.All;

    public Node? raycatHit_Obj { get; private set; }

    protected override bool TakesMouse => true;

    protected override bool HasDeadZone => false;

    protected override void Pressed()
    {
        raycatHit_Obj =
            Game.Physics.Cast(mainCamera.RayThrough(Game.Input.Pointer.Position), Ray_length, LayerMask_Interactable, out var hit)
                ? hit.Node
                : null;
        raycatHit_Obj?.Get<Interactable_Behaviour>()?.OnEnter();
    }

    protected override void Dragged() => raycatHit_Obj?.Get<Interactable_Behaviour>()?.OnDrag(raycatHit_Obj);

    protected override void Released()
    {
        raycatHit_Obj?.Get<Interactable_Behaviour>()?.OnUp(raycatHit_Obj);
        // Released runs on each update without a press or a drag, so clearing the node keeps OnUp
        // to one call per press.
        raycatHit_Obj = null;
    }
}
