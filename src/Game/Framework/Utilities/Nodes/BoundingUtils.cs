using Engine.Collision;
using Engine.Drawing;

namespace Game.Framework.Utilities.Nodes;

/// <summary>Fits colliders around what a node shows.</summary>
public static class BoundingUtils
{
    /// <summary>Replaces the colliders on and below the target by one box around all its visuals.</summary>
    public static Collider CreateBoundingBox2D(Node target)
    {
        var pose = (target.Position, target.Rotation, target.Scale);
        (target.Position, target.Rotation, target.Scale) = (Vector3.Zero, 0, Vector2.One);

        foreach (var collider in target.FindAllBelow<Collider>())
            collider.Remove();

        var visuals = target.FindAllBelow<Visual>().ConvertAll(visual => visual.WorldBounds);
        var seed = visuals.Aggregate(Vector2.Zero, (sum, bounds) => sum + bounds.Center) / target.SelfAndBelow().Count();
        var box = visuals.Aggregate(Rect.Around(seed, Vector2.Zero), (grown, bounds) => grown.Union(bounds));

        (target.Position, target.Rotation, target.Scale) = pose;
        return target.Add(new Collider { Offset = box.Center, Size = box.Size });
    }
}
