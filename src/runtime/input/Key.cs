namespace Mavrelle.Runtime;

/// <summary>The keys that mean something to the game, by their place on the keyboard. Typing arrives as text.</summary>
public enum Key
{
    W, A, S, D, E, R,
    Up, Down, Left, Right,
    Space, Enter, Escape, Backspace, Tab,
    Command,
}
