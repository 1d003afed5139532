using Engine.Drawing;

namespace Engine.Collision;

/// <summary>A collider that a ray met, and where.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>
/// Finds colliders by point or ray. Hits come nearest first, then front (lowest z) first; hidden nodes are missed.
/// </summary>
public static class Physics
{
    static readonly PerLaunch ScratchOfApp = new();
    static List<RayHit> Scratch => (List<RayHit>)(ScratchOfApp.Value ??= new List<RayHit>());

    /// <summary>The front collider at a world point, or none.</summary>
    public static Collider? At(Vector2 point, LayerMask? layers = null) => Cast(point, Vector2.Zero, 0, layers)?.Collider;

    /// <summary>
    /// The collider that a press at a screen position would reach, seen through the running cameras, top one first.
    /// </summary>
    public static Collider? AtScreen(Vector2 position)
    {
        for (var i = Camera.All.Count - 1; i >= 0; i--)
        {
            if (Camera.All[i] is { IsRunning: true } camera && At(camera.ScreenToWorld(position), camera.Layers) is { } collider)
                return collider;
        }

        return null;
    }

    /// <summary>The first hit, or none. A zero direction tests the origin alone.</summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float distance = float.MaxValue, LayerMask? layers = null) =>
        CastAll(origin, direction, Scratch, distance, layers) > 0 ? Scratch[0] : null;

    /// <summary>Replaces the list's contents with every hit and returns their number.</summary>
    public static int CastAll(
        Vector2 origin, Vector2 direction, List<RayHit> hits, float distance = float.MaxValue, LayerMask? layers = null)
    {
        hits.Clear();
        var mask = layers ?? LayerMask.All;
        if (direction != Vector2.Zero)
            direction = Vector2.Normalize(direction);
        foreach (Collider collider in CollisionWorld.Current.Colliders)
        {
            if (mask.Includes(collider.Node.Layer) && Reach(collider.Bounds, origin, direction, distance) is { } reach
                && collider.Node.IsShown && !(direction == Vector2.Zero && collider.CornersHide(origin)))
                hits.Add(new RayHit(collider, origin + direction * reach, reach));
        }

        hits.Sort(static (a, b) => (a.Distance, a.Node.WorldZ).CompareTo((b.Distance, b.Node.WorldZ)));
        return hits.Count;
    }

    /// <summary>Narrows the stretch of the ray that lies inside the box, one axis at a time.</summary>
    static float? Reach(Rect box, Vector2 origin, Vector2 direction, float distance)
    {
        var (near, far) = (0f, distance);
        return Narrow(box.X - origin.X, box.Right - origin.X, direction.X)
            && Narrow(box.Y - origin.Y, box.Top - origin.Y, direction.Y) ? near : null;

        bool Narrow(float low, float high, float speed)
        {
            if (speed == 0)
                return low <= 0 && high >= 0;
            near = Math.Max(near, Math.Min(low / speed, high / speed));
            far = Math.Min(far, Math.Max(low / speed, high / speed));
            return near <= far;
        }
    }
}
