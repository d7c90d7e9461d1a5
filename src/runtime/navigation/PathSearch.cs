using Cell = (int X, int Z);

namespace Mavrelle.Runtime;

/// <summary>A* over the walk grid, and then the pulling straight of its staircase.</summary>
/// <param name="isOpen">Whether one can stand in a cell.</param>
sealed class PathSearch(Func<Cell, bool> isOpen)
{
    const int MostCells = 200_000, ReachInCells = 12;

    // Slightly greedy: open streets are crossed without flooding them, and the straightening hides the difference.
    const float Greed = 1.3f;

    static readonly Cell[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    // Its collections of cells are compiled on first use, which stalled the frame of the first walk of a run by some
    // milliseconds; so a walk round a wall in an empty room is rehearsed on a worker, once a process.
    static readonly Lazy<Task> Rehearsal = new(() => Task.Run(() =>
        new PathSearch(cell => Math.Abs(cell.X) < 20 && Math.Abs(cell.Z) < 20 && (cell.X != 0 || cell.Z > 10))
            .Find(new(-1, 0, 0), new(1, 0, 0))));

    public static void RehearseOnce() => _ = Rehearsal.Value;

    public List<Vector3>? Find(Vector3 start, Vector3 goal)
    {
        if (NearestOpen(start) is not { } first || NearestOpen(goal) is not { } last || Search(first, last) is not { } cells)
            return null;

        List<Vector3> corners = [start];
        for (var i = 1; i < cells.Count; i++)
            if (!IsClear(corners[^1], cells[i])) corners.Add(cells[i - 1]);
        corners.Add(last == WalkGrid.CellOf(goal) ? goal : cells[^1]);
        return corners;
    }

    static float Distance(Cell a, Cell b) => float.Hypot(a.X - b.X, a.Z - b.Z);

    List<Vector3>? Search(Cell first, Cell last)
    {
        var reached = new Dictionary<Cell, (float Cost, Cell From, bool Closed)> { [first] = (0, first, false) };
        var frontier = new PriorityQueue<Cell, float>([(first, 0)]);
        while (reached.Count < MostCells && frontier.TryDequeue(out var cell, out _))
        {
            var here = reached[cell];
            if (here.Closed) continue;
            reached[cell] = here with { Closed = true };
            if (cell == last) return TraceBack();

            foreach (var step in Steps)
            {
                var (next, cost) = ((cell.X + step.X, cell.Z + step.Z), here.Cost + Distance(default, step));
                if (!isOpen(next) || (reached.TryGetValue(next, out var known) && (known.Closed || known.Cost <= cost)))
                    continue;
                reached[next] = (cost, cell, false);
                frontier.Enqueue(next, cost + Greed * Distance(next, last));
            }
        }
        return null;

        List<Vector3> TraceBack()
        {
            List<Vector3> way = [];
            for (var cell = last; cell != first; cell = reached[cell].From) way.Add(WalkGrid.Middle(cell));
            way.Add(WalkGrid.Middle(first));
            way.Reverse();
            return way;
        }
    }

    bool IsClear(Vector3 from, Vector3 to)
    {
        var samples = (int)(Vector3.Distance(from, to) / WalkGrid.CellSize * 2) + 1;
        for (var i = 1; i <= samples; i++)
            if (!isOpen(WalkGrid.CellOf(Vector3.Lerp(from, to, (float)i / samples)))) return false;
        return true;
    }

    Cell? NearestOpen(Vector3 point)
    {
        var (centre, nearest) = (WalkGrid.CellOf(point), default(Cell?));
        for (var x = -ReachInCells; x <= ReachInCells; x++)
            for (var z = -ReachInCells; z <= ReachInCells; z++)
            {
                Cell cell = (centre.X + x, centre.Z + z);
                if ((nearest is not { } best || Distance(cell, centre) < Distance(best, centre)) && isOpen(cell))
                    nearest = cell;
            }
        return nearest;
    }
}
