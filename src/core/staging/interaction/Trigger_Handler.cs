namespace Mavrelle.Core;

/// <summary>The scene's one walk-to trigger. It runs its step once, and hides until it is armed again.</summary>
public sealed class Trigger_Handler : Component, ITriggerListener
{
    readonly Signal entered = new();

    public void UpdateEvent(Vector3 Pos, Action action)
    {
        entered.Clear();
        entered.Add(action);
        MakeObejct_Interactable.AddnavigationTargte(Node);
        Node.Position = Pos;
        Node.Show();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Player) return;
        Node.Hide();
        MakeObejct_Interactable.RunArmedStep(entered, Node);
    }
}
