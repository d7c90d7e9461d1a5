using Cell = (int X, int Z);

namespace Mavrelle.Runtime;

/// <summary>A* over the walk grid, and then the pulling straight of its staircase.</summary>
sealed class PathSearch(WalkGrid grid)
{
    const int MostCells = 200_000, ReachInCells = 12;

    // Slightly greedy: open streets are crossed without flooding them, and the straightening hides the difference.
    const float Greed = 1.3f;

    static readonly Cell[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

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
                if (!grid.IsOpen(next) || (reached.TryGetValue(next, out var known) && (known.Closed || known.Cost <= cost)))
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
            if (!grid.IsOpen(WalkGrid.CellOf(Vector3.Lerp(from, to, (float)i / samples)))) return false;
        return true;
    }

    Cell? NearestOpen(Vector3 point)
    {
        var (centre, nearest) = (WalkGrid.CellOf(point), default(Cell?));
        for (var x = -ReachInCells; x <= ReachInCells; x++)
            for (var z = -ReachInCells; z <= ReachInCells; z++)
            {
                Cell cell = (centre.X + x, centre.Z + z);
                if ((nearest is not { } best || Distance(cell, centre) < Distance(best, centre)) && grid.IsOpen(cell))
                    nearest = cell;
            }
        return nearest;
    }
}
