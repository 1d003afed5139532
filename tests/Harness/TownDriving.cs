using Engine.Collision;
using Game.Town.Entities;
using Game.Town.Grid;

namespace Harness;

/// <summary>Finds and clicks what stands in the town, dragging the view to it as a player would.</summary>
public static class TownDriving
{
    const int MostDrags = 12;

    static readonly Vector2[] Probes =
        [new(.5f, .45f), new(.5f, .7f), new(.3f, .5f), new(.7f, .5f), new(.5f, .2f), new(.5f, .9f)];

    /// <summary>The objects of these goods that the shown floor has, sites and wrapped buildings included.</summary>
    public static List<PlacedEntity> Objects(this Driver game, int goodsId) =>
        [.. game.FindAll($"Objects/{goodsId}").Select(node => node.Find<PlacedEntity>()).OfType<PlacedEntity>()];

    /// <summary>Waits for an object of these goods, or for the one with that record id.</summary>
    public static PlacedEntity Object(this Driver game, int goodsId, int? id = null)
    {
        game.WaitUntil(() => Find() is not null, $"{goodsId} to stand in the town");
        return Find()!;

        PlacedEntity? Find() => game.Objects(goodsId).Find(entity => id is null || entity.GetId() == id);
    }

    public static Driver ClickObject(this Driver game, int goodsId, int? id = null) =>
        game.ClickAt(game.ReachObject(goodsId, id));

    public static Driver HoldObject(this Driver game, int goodsId, float seconds, int? id = null) =>
        game.PressAt(game.ReachObject(goodsId, id)).Wait(seconds).Release();

    public static Vector2 ReachObject(this Driver game, int goodsId, int? id = null) =>
        game.ReachInTown(game.Object(goodsId, id).Node);

    /// <summary>A point of the screen at which a press meets the node's collider.</summary>
    public static Vector2 ReachInTown(this Driver game, Node node)
    {
        var box = node.FindBelow<Collider>() ?? throw game.Failure($"{node.Path} has no collider.");
        game.PanTo(box.Bounds.Center)
            .WaitUntil(() => PointOn(box) is not null, $"{node.Path} to come within the pointer's reach");
        return PointOn(box)!.Value;
    }

    /// <summary>Brings a tile into view and answers where it is on the screen.</summary>
    public static Vector2 ReachTile(this Driver game, int row, int col)
    {
        var centre = CustomTileManager.Instance.GetTile(row, col)!.center;
        game.PanTo(centre.AsVector2());
        return Camera.Main!.WorldToScreen(centre);
    }

    /// <summary>Waits for the camera to rest, and drags the view until a point of the world is well inside it.</summary>
    public static Driver PanTo(this Driver game, Vector2 world)
    {
        WaitForCamera(game);
        var middle = Rect.Around(Screen.Size / 2, Screen.Size * .6f);
        for (var drag = 0; drag < MostDrags && Camera.Main!.WorldToScreen(world) is var seen && !middle.Contains(seen); drag++)
        {
            var grip = game.FreeGround();
            game.Drag(grip, Vector2.Clamp(grip + middle.Center - seen, Vector2.Zero, Screen.Size));
        }

        return game;
    }

    /// <summary>A point near the middle of the screen with no widget and no object under it.</summary>
    public static Vector2 FreeGround(this Driver game)
    {
        const int Steps = 20;
        game.WaitUntil(() => Free().Any(), "free ground under the pointer");
        return Free().First();

        static IEnumerable<Vector2> Free() => Enumerable.Range(0, Steps * Steps)
            .Select(i => Screen.Size * new Vector2(i % Steps + .5f, i / Steps + .5f) / Steps)
            .OrderBy(point => Vector2.Distance(point, Screen.Size / 2))
            .Where(point => HitTest.Top(point) is null && Physics.AtScreen(point) is null or { Node.Name: "Blocker" });
    }

    static void WaitForCamera(Driver game)
    {
        var (last, stillFrames) = (default(Rect), 0);
        game.WaitUntil(
            () =>
            {
                (stillFrames, last) = (Camera.Main!.View == last ? stillFrames + 1 : 0, Camera.Main.View);
                return stillFrames > 2;
            },
            "the camera to rest");
    }

    /// <summary>A point of the screen at which a press meets the box, or none when it is covered.</summary>
    public static Vector2? PointOn(Collider box) => Probes
        .Select(probe => (Vector2?)Camera.Main!.WorldToScreen(box.Bounds.Min + box.Bounds.Size * probe))
        .FirstOrDefault(point => HitTest.Top(point!.Value) is null && Physics.AtScreen(point.Value) == box);
}
