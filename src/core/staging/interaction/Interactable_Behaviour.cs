namespace Mavrelle.Core;

/// <summary>Something that the player can pick, once, after a level has armed it.</summary>
public abstract class Pickable : Component
{
    public bool Is_interactabe { get; set; }

    public string Item_Disc { get; init; } = "";

    public Signal InteractAction { get; } = new();

    public virtual void Perform_Action()
    {
        Is_interactabe = false;
        Node.Get<Collider>()?.Enabled = false;
        Disarm();
        MakeObejct_Interactable.RunArmedStep(InteractAction, Node);
    }

    protected virtual void Disarm() { }
}

/// <summary>A tap target that glows while it is armed.</summary>
public class Interactable_Behaviour : Pickable
{
    /// <summary>After its action it moves to the hand layer.</summary>
    public bool UpdateLayer { get; set; }

    public IReadOnlyList<MeshView> AllConnectedRenderers { get; set; } = [];

    public virtual void OnEnter() { }

    public virtual void OnDrag(Node Obj) { }

    public virtual void OnUp(Node Obj) { }

    protected override void Disarm() => MakeObejct_Interactable.RemoveGlowMaterialFromInteractable(Node);
}

public sealed class ElectricKettle_Interactable : Interactable_Behaviour
{
    public required Node TurnOnButton { get; init; }

    public required Node TurnOFFButton { get; init; }

    public required Node SteemParticles { get; init; }

    public Node? PouringPos { get; init; }

    public Node? PouringParticles { get; init; }

    public Vector3 Statpos { get; private set; }

    public Quaternion Statrot { get; private set; }

    public void TurnOn(bool ON) => (TurnOnButton.Shown, TurnOFFButton.Shown) = (ON, !ON);

    protected override void OnStarted()
    {
        (Statpos, Statrot) = Node.Pose;
        TurnOn(false);
    }
}

/// <summary>A wall switch, which can be touched again and again.</summary>
public sealed class Light_Button_Interactable : Interactable_Behaviour
{
    public Room WhichRoom { get; init; }

    public override void Perform_Action()
    {
        base.Perform_Action();
        Is_interactabe = true;
        Node.Get<Collider>()?.Enabled = true;
    }
}
