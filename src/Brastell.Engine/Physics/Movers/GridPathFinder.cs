using Cell = (int X, int Z);

namespace Brastell.Engine;

/// <summary>Finds ways over an endless grid of square cells. It asks about a cell only when a search gets there, so nothing is baked.</summary>
/// <param name="isOpen">Whether the cell with this centre can be crossed.</param>
public sealed class GridPathFinder(float cellSize, Func<Vector2, bool> isOpen)
{
    /// <summary>Ends the search for a goal that is walled in.</summary>
    private const int MostCells = 6000;

    private static readonly Cell[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Dictionary<Cell, bool> open = [];
    private readonly Dictionary<Cell, (float Cost, Cell From)> reached = [];
    private readonly HashSet<Cell> finished = [];
    private readonly PriorityQueue<Cell, float> frontier = new();

    /// <summary>Fills <paramref name="corners"/> with the points to head for in turn.</summary>
    /// <returns>False if there is no way; the corners then lead as near as one can get.</returns>
    public bool Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        open.Clear();
        var (start, goal) = (CellAt(from), CellAt(to));
        open[start] = true; // One who stands too near a wall may still walk away from it.
        if (IsClear(from, to))
        {
            corners.Add(to);
            return true;
        }

        var end = Search(start, goal);
        for (var cell = end; cell != start; cell = reached[cell].From)
            corners.Add(cell == goal ? to : CenterOf(cell));
        corners.Reverse();
        Straighten(from, corners);
        return end == goal;
    }

    private static float Distance(Cell a, Cell b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    /// <summary>A* search. Returns the goal, or the cell nearest to it that was reached.</summary>
    private Cell Search(Cell start, Cell goal)
    {
        reached.Clear();
        finished.Clear();
        frontier.Clear();
        reached[start] = (0f, start);
        frontier.Enqueue(start, 0f);
        var nearest = start;
        while (nearest != goal && finished.Count < MostCells && frontier.TryDequeue(out var cell, out _))
        {
            if (!finished.Add(cell))
                continue;
            if (Distance(cell, goal) < Distance(nearest, goal))
                nearest = cell;
            foreach (var (x, z) in Neighbours)
            {
                Cell next = (cell.X + x, cell.Z + z);
                var cost = reached[cell].Cost + Distance(cell, next);
                if (!CanStep(cell, next) || (reached.TryGetValue(next, out var known) && known.Cost <= cost))
                    continue;
                reached[next] = (cost, cell);
                frontier.Enqueue(next, cost + Distance(next, goal));
            }
        }
        return nearest;
    }

    /// <summary>Drops each corner that can be cut.</summary>
    private void Straighten(Vector2 from, List<Vector2> corners)
    {
        var kept = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !IsClear(from, corners[i + 1]))
                from = corners[kept++] = corners[i];
        }
        corners.RemoveRange(kept, corners.Count - kept);
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        var samples = Maths.CeilToInt(Vector2.Distance(from, to) / cellSize * 2f);
        var cell = CellAt(from);
        for (var i = 1; i <= samples; i++)
        {
            var next = CellAt(Maths.Lerp(from, to, (float)i / samples));
            if (!CanStep(cell, next))
                return false;
            cell = next;
        }
        return true;
    }

    /// <summary>A diagonal step needs both cells beside it too, or it would squeeze between two corners.</summary>
    private bool CanStep(Cell from, Cell to) => IsOpen(to) && IsOpen((from.X, to.Z)) && IsOpen((to.X, from.Z));

    private bool IsOpen(Cell cell) => open.TryGetValue(cell, out var known) ? known : open[cell] = isOpen(CenterOf(cell));

    private Cell CellAt(Vector2 point) => (Maths.FloorToInt(point.X / cellSize), Maths.FloorToInt(point.Y / cellSize));

    private Vector2 CenterOf(Cell cell) => new Vector2(cell.X + 0.5f, cell.Z + 0.5f) * cellSize;
}
