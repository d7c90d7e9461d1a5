/*
 * Keeps a door's lock and the step that waits on its opening; GameManager reads the lock to choose
 * the buttons.
 */
namespace Mavrelle.Core;

/// <summary>A door or a drawer. A <see cref="Custom_Animator"/> beside it moves it.</summary>
public sealed class Openable_Behavior : Component
{
    public string How_To_Open_Message { get; init; } = "";

    public bool Is_Locked { get; set; }

    public ItemType UnlockItemType { get; set; }

    public IReadOnlyList<MeshView> AllConnectedRenderers { get; init; } = [];

    public Signal Open_Behaviour { get; } = new();

    public void Perform_Action()
    {
        // The glow goes first, since the step may arm this door again and would otherwise lose its
        // new glow.
        MakeObejct_Interactable.RemoveGlowMaterialFromOpenAble(Node);
        MakeObejct_Interactable.RunArmedStep(Open_Behaviour, Node);
    }

    public void Unlock_the_Door() => (Is_Locked, UnlockItemType) = (false, ItemType.None);
}
