using com.fernwick.apps.Bigmap;
using Cell = (int X, int Y);

namespace Kivo.Tools.Harness;

/// <summary>Finds where the player can walk, from the map's real colliders.</summary>
public static class MapWays
{
    const float Pitch = 0.2f;

    /// <summary>A little more than the player's radius.</summary>
    const float Clearance = 0.4f;

    /// <summary>A little less, for getting out of a corner into which the player has squeezed.</summary>
    const float TightClearance = 0.25f;

    /// <summary>The way ends this near its goal, and then heads straight for it: the goal may be a tree or a door.</summary>
    const float LastStretch = 1;

    static readonly Cell[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public static Collider[] Solids() =>
        [.. BigmapManager.Instance.MapRoot.GetComponentsInChildren<Collider>().Where(collider => collider.Kind == ColliderKind.Solid)];

    /// <summary>Whether a point is in a collider or within some distance of it.</summary>
    public static bool IsNear(Collider collider, Vector2 point, float distance) =>
        collider.Bounds.Overlaps(Rect.Around(point, new Vector2(2 * distance)))
        && (collider.Contains(point) || Vector2.Distance(collider.NearestEdgePoint(point), point) < distance);

    /// <summary>The points of a shortest way that keeps clear of solid things and of doors; null if there is none.</summary>
    public static List<Vector2>? Find(Vector2 from, Vector2 to) => Find(from, to, Clearance) ?? Find(from, to, TightClearance);

    static List<Vector2>? Find(Vector2 from, Vector2 to, float clearance)
    {
        Collider[] obstacles = [.. Solids(), .. BigmapManager.Instance.MapRoot.Child("map/house").GetComponentsInChildren<Collider>()];
        (Collider Shape, Rect Bounds)[] boxed = [.. obstacles.Select(obstacle => (obstacle, obstacle.Bounds))];
        Cell start = ((int)MathF.Round(from.X / Pitch), (int)MathF.Round(from.Y / Pitch));
        var cameFrom = new Dictionary<Cell, Cell> { [start] = start };
        var frontier = new Queue<Cell>([start]);
        while (frontier.TryDequeue(out Cell cell))
        {
            if (Vector2.Distance(PlaceOf(cell), to) < LastStretch)
                return WayBack(cell);
            foreach (Cell next in Moves.Select(move => (cell.X + move.X, cell.Y + move.Y)))
            {
                if (cameFrom.TryAdd(next, cell) && IsOpen(PlaceOf(next)))
                    frontier.Enqueue(next);
            }
        }
        return null;

        bool IsOpen(Vector2 place)
        {
            Rect reach = Rect.Around(place, new Vector2(2 * clearance));
            return !Array.Exists(boxed, obstacle => obstacle.Bounds.Overlaps(reach) && IsNear(obstacle.Shape, place, clearance));
        }

        List<Vector2> WayBack(Cell last)
        {
            List<Vector2> way = [to];
            for (Cell cell = last; cell != start; cell = cameFrom[cell])
                way.Insert(0, PlaceOf(cell));
            return way;
        }
    }

    static Vector2 PlaceOf(Cell cell) => new Vector2(cell.X, cell.Y) * Pitch;
}
