/*
 * Names layer numbers as constants, so that code shares them.
 */
namespace Mavrelle.Content;

public static class Layers
{
    public const int Default = 0, Player = 2, Interactable = 8, Wall = 9, Door = 11, Guide = 12, Held = 31;
}
