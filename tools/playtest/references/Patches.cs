namespace Mavrelle.Playtest;

/// <summary>The patches of marked cells, or pixels, of a picture: those that touch by a side or a corner.</summary>
static class Patches
{
    /// <returns>Each patch as the indices of its cells, row by row.</returns>
    public static IEnumerable<List<int>> Of(bool[] isMarked, int columns)
    {
        var (seen, waiting) = (new bool[isMarked.Length], new Stack<int>());
        for (var start = 0; start < isMarked.Length; start++)
        {
            if (!isMarked[start] || seen[start]) continue;
            var patch = new List<int>();
            for (waiting.Push(start), seen[start] = true; waiting.TryPop(out var cell);)
            {
                patch.Add(cell);
                for (var dy = -1; dy <= 1; dy++)
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var (x, y) = (cell % columns + dx, cell / columns + dy);
                        var next = y * columns + x;
                        if (x < 0 || x >= columns || next < 0 || next >= isMarked.Length || !isMarked[next] || seen[next]) continue;
                        seen[next] = true;
                        waiting.Push(next);
                    }
            }
            yield return patch;
        }
    }

    /// <summary>
    /// The marked cells that are marked together with the cells right of them, below them and between: a line one or
    /// two cells thick, as along an edge that another driver places a pixel over, has none that touch across it.
    /// </summary>
    public static bool[] Solid(bool[] isMarked, int columns) => [.. isMarked.Select((marked, cell) => marked
        && cell % columns + 1 < columns && cell + columns + 1 < isMarked.Length && isMarked[cell + 1]
        && isMarked[cell + columns] && isMarked[cell + columns + 1])];
}
