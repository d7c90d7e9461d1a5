/*
 * Gives the baby room its plan and a nearly empty interior, a window and a basket, which
 * House.Rooms lists and House.AddTo adds with the others.
 */
using static Mavrelle.Content.Palette;

namespace Mavrelle.Content;

/// <summary>Bare until the player furnishes it.</summary>
public static class BabyRoom
{
    public static readonly RoomPlan Plan = new("Baby room", -9, -4.6f, -5.4f, -1, HouseDoors.Baby);

    public static readonly FurnishedRoom Room = new(Plan, new(Patterns.Boards, Oak.Lighter(0.2f), Finish.Plaster, Cream), m =>
    {
        m.At(Plan.South(-6.8f)).Window(1.2f, Lilac);
        m.At(Plan.East(-2.6f, 0.35f)).Stand(s => s.Basket(Butter));
    });
}
