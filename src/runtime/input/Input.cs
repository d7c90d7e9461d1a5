using static Mavrelle.Runtime.InputEvent;

namespace Mavrelle.Runtime;

/// <summary>Turns the queue of what the player did into the state of one frame.</summary>
public sealed class Input
{
    const int MostPointers = 4;

    readonly Queue<InputEvent> queue = [];
    readonly Pointer[] pointers = [.. Enumerable.Range(0, MostPointers).Select(_ => new Pointer())];
    readonly Press[] keys = [.. Enum.GetValues<Key>().Select(_ => new Press())];
    readonly Dictionary<string, Press> virtualButtons = [];
    readonly Dictionary<string, float> virtualAxes = [];

    /// <summary>The mouse, or the first finger.</summary>
    public Pointer Pointer => pointers[0];

    public ReadOnlySpan<Pointer> Pointers => pointers;

    public float Wheel { get; private set; }

    public string Typed { get; private set; } = "";

    public bool HasFocus { get; private set; } = true;

    internal bool FocusChanged { get; private set; }

    public Press this[Key key] => keys[(int)key];

    public void Post(InputEvent input) => queue.Enqueue(input);

    /// <summary>A named button that one component presses and another reads.</summary>
    public Press VirtualButton(string name) =>
        virtualButtons.TryGetValue(name, out var button) ? button : virtualButtons[name] = new();

    public float VirtualAxis(string name) => virtualAxes.GetValueOrDefault(name);

    public void SetVirtualAxis(string name, float value) => virtualAxes[name] = value;

    /// <summary>
    /// What is on the screen has changed. The keys that are down, and the presses still waiting, were meant for what
    /// was there before: those do nothing until they are pressed again, and these are dropped.
    /// </summary>
    internal void SwallowKeys()
    {
        foreach (var key in keys) key.Swallow();
        var waiting = queue.Where(input => input is not KeyButton { Down: true }).ToArray();
        queue.Clear();
        foreach (var input in waiting) queue.Enqueue(input);
    }

    internal void BeginFrame()
    {
        foreach (var pointer in pointers) (pointer.Changed, pointer.Moved) = (false, default);
        foreach (var key in keys) key.Changed = false;
        foreach (var button in virtualButtons.Values) button.Changed = false;
        (Wheel, Typed, FocusChanged) = (0, "", false);

        while (queue.TryPeek(out var input) && !WouldHideAChange(input)) Apply(queue.Dequeue());
    }

    // What follows a press or a release waits for the next frame, so that a click shorter than a frame is still seen,
    // and where it was.
    bool WouldHideAChange(InputEvent input) => FocusChanged || input switch
    {
        PointerMoved { Pointer: >= 0 and < MostPointers and var index } => pointers[index].Changed,
        PointerButton { Pointer: >= 0 and < MostPointers and var index } => pointers[index].Changed,
        KeyButton button => this[button.Key].Changed,
        _ => false,
    };

    void Apply(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved { Pointer: >= 0 and < MostPointers } move:
                pointers[move.Pointer].MoveTo(move.Position);
                break;
            case PointerButton { Pointer: >= 0 and < MostPointers } button:
                var pointer = pointers[button.Pointer];
                pointer.MoveTo(button.Position);
                pointer.Set(button.Down);
                if (button.Down) pointer.Moved = default; // A finger landing is no drag from where the last one left.
                break;
            case KeyButton button:
                this[button.Key].Set(button.Down);
                break;
            case WheelTurned wheel:
                Wheel += wheel.Notches;
                break;
            case TextTyped typed:
                Typed += typed.Text;
                break;
            case InputEvent.FocusChanged focus when focus.Focused != HasFocus:
                (HasFocus, FocusChanged) = (focus.Focused, true);
                if (!HasFocus) ReleaseAll();
                break;
        }
    }

    // The releases would go to another window.
    void ReleaseAll()
    {
        foreach (var press in keys.Concat(pointers)) press.Set(false);
    }
}
