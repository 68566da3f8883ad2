using System.Collections.Immutable;
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using Cell = (int X, int Y);

namespace Kivo.Tools.Harness;

/// <summary>Finds where the player can walk, from the map's real colliders.</summary>
public static class MapWays
{
    const float Pitch = 0.2f;

    /// <summary>A little more than the player's radius.</summary>
    const float Clearance = 0.4f;

    /// <summary>More than that, since cutting a corner would not slide the player past a door but take them in.</summary>
    const float DoorClearance = 0.55f;

    /// <summary>The grid and the number of joystick directions with which a way is felt for.</summary>
    const float FinePitch = 0.05f;
    const int Headings = 16;

    /// <summary>The way ends this near its goal, and then heads straight for it: the goal may be a tree or a door.</summary>
    const float LastStretch = 1;

    static readonly Cell[] Moves = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    public static Collider[] Solids() => [.. BigmapManager.Instance.MapRoot.GetComponentsInChildren<Collider>()
        .Where(collider => collider.Kind == ColliderKind.Solid)];

    /// <summary>Whether a point is in a collider or within some distance of it.</summary>
    public static bool IsNear(Collider collider, Vector2 point, float distance) =>
        collider.Bounds.Overlaps(Rect.Around(point, new Vector2(2 * distance)))
        && (collider.Contains(point) || Vector2.Distance(collider.NearestEdgePoint(point), point) < distance);

    /// <summary>
    /// The points of a way for the player that keeps clear of other doors; null if no steering would get them there.
    /// </summary>
    public static List<Vector2>? Find(Node player, Vector2 to) => FindRoomy(player.Position.XY(), to) ?? FeelFor(player, to);

    static Collider[] Doors() => [.. BigmapManager.Instance.MapRoot.Child("map/house").GetComponentsInChildren<Collider>()];

    static bool IsAtDoor(Collider[] doors, Vector2 place) => Array.Exists(doors, door => IsNear(door, place, DoorClearance));

    static List<Vector2>? FindRoomy(Vector2 from, Vector2 to)
    {
        (Collider Shape, Rect Bounds)[] solids = [.. Solids().Select(solid => (solid, solid.Bounds))];
        Collider[] doors = Doors();
        Cell start = CellOf(from, Pitch);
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
            Rect reach = Rect.Around(place, new Vector2(2 * Clearance));
            return !Array.Exists(solids, solid => solid.Bounds.Overlaps(reach) && IsNear(solid.Shape, place, Clearance))
                && !IsAtDoor(doors, place);
        }

        List<Vector2> WayBack(Cell last)
        {
            List<Vector2> way = [to];
            for (Cell cell = last; cell != start; cell = cameFrom[cell])
                way.Insert(0, PlaceOf(cell));
            return way;
        }
    }

    /// <summary>
    /// Out of a nook, the way is found by trying the player's own body in it, step by step, and then putting it back.
    /// </summary>
    static List<Vector2>? FeelFor(Node player, Vector2 to)
    {
        Vector3 start = player.Position;
        var body = player.Require<Body>();
        Collider[] doors = [.. Doors().Where(door => !IsNear(door, start.XY(), DoorClearance))];
        HashSet<Cell> tried = [];
        var frontier = new PriorityQueue<ImmutableStack<Vector2>, float>([([start.XY()], 0)]);
        List<Vector2>? way = null;
        while (way is null && frontier.TryDequeue(out ImmutableStack<Vector2>? trail, out _))
        {
            if (Vector2.Distance(trail.Peek(), to) < LastStretch)
                way = [.. trail.Reverse(), to];
            for (int heading = 0; heading < Headings; heading++)
            {
                player.Position = trail.Peek().WithZ(start.Z);
                body.Move(Vectors.FromHeading(heading * 360f / Headings) * GameConfig.MAP_ROLE_MOVE_VELOCITY);
                Vector2 next = player.Position.XY();
                if (tried.Add(CellOf(next, FinePitch)) && !IsAtDoor(doors, next))
                    frontier.Enqueue(trail.Push(next), Vector2.Distance(next, to));
            }
        }
        player.Position = start;
        return way;
    }

    static Cell CellOf(Vector2 place, float pitch) => ((int)MathF.Round(place.X / pitch), (int)MathF.Round(place.Y / pitch));

    static Vector2 PlaceOf(Cell cell) => new Vector2(cell.X, cell.Y) * Pitch;
}
