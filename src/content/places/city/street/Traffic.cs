namespace Mavrelle.Content;

static class Traffic
{
    /// <summary>Whether something stands in the path just ahead of one who moves forward along its own +Z.</summary>
    public static bool IsAhead(this Node mover, Node other, float halfPath, float lookAhead) =>
        mover.ToLocalPoint(other.Position) is var seen && seen.X > -halfPath && seen.X < halfPath && seen.Z > 0 &&
        seen.Z < lookAhead;
}
