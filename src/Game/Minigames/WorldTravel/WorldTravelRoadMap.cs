using Engine.Behaviours;
using Game.Data.Queries.WorldTravel;
using Game.Framework.Repositories;
using Game.Minigames.WorldTravel.Model;
using Game.UI.Clips;
using Game.User.WorldTravel;

namespace Game.Minigames.WorldTravel;

/// <summary>One tile of the road, numbered from 1 in the order of the road.</summary>
public sealed class WorldTravelTileView : Engine.Core.Component
{
    public required int id { get; init; }
    public required Image img { get; init; }
    public required Label score { get; init; }

    public static WorldTravelTileView Build(int id, float size)
    {
        var img = Ui.Image().Named("Picture").Size(size - 14);
        var score = Ui.Label("", TextStyle.SmallOutlined with { Size = 16 }).Named("Score");
        var number = Ui.Label($"{id}", TextStyle.Small with { Size = 13 }).Named("Number");
        var node = Ui.Stack(
                img.At(Anchor.Center),
                Ui.Shape(Theme.Pill, score).Pad(7, 1).Named("Points").Pin(Anchor.Top, 0, -2),
                number.Pin(Anchor.BottomRight, -12, 10))
            .Named($"Tile{id}").On(Theme.Card()).Size(size, size);
        return node.Add(new WorldTravelTileView { id = id, img = img, score = score });
    }

    protected override void OnCreate() => score.Node.Parent!.Active = false;

    public void SetImage(Sprite sprite) => img.Sprite = sprite;

    public void SetScore(int value)
    {
        score.Text = $"+{value}";
        score.Node.Parent!.Active = true;
    }

    public void HideScore() => score.Node.Parent!.Active = false;

    public void Attach(Node go)
    {
        go.SetParent(Node);
        go.GetOrAdd<FigureHolder>();
        (go.LocalPosition, go.Scale) = (Vector3.Zero, Vector2.One);
    }

    public void Detach(Node go, bool destroy)
    {
        go.SetParent(Node);
        if (destroy)
            go.Destroy();
    }

    public void Clear()
    {
        foreach (var child in Node.Children.Where(child => child.Find<FigureHolder>() is not null).ToArray())
            child.Destroy();
    }

    /// <summary>Marks the figures that a tile holds, so that clearing leaves the tile's own parts.</summary>
    public sealed class FigureHolder : Engine.Core.Component;
}

/// <summary>The road: every tile under its content, keyed by position (the tile's number less one).</summary>
public sealed class WorldTravelRoadMapView : Engine.Core.Component
{
    readonly Dictionary<int, WorldTravelTileView> byPosition = [];

    public required Node content { get; init; }

    public IReadOnlyList<WorldTravelTileView> Tiles { get; private set; } = [];

    protected override void OnCreate()
    {
        Tiles = [.. content.SelfAndBelow().Select(node => node.Find<WorldTravelTileView>()).OfType<WorldTravelTileView>()];
        foreach (var tile in Tiles)
            byPosition[tile.id - 1] = tile;
    }

    public WorldTravelTileView GetTile(int id) => byPosition[id];

    public int Count => byPosition.Count;
}

/// <summary>Draws the board from the map's tile rows, stands the visitors on their tiles and plans the pilot's hops.</summary>
public sealed class WorldTravelRoadMapController(
    WorldTravelVisitorPlaceholder placeholder,
    PlayerWorldTravelController player,
    WorldTravelRoadMapView view,
    WorldTravelMapTileController tiles,
    WorldTravelVisitorRepository visitors,
    IconRepository icons)
{
    public const string PreFixName = "Tiles";
    public const string LovelyAnimation = "Lovely";
    const string Folder = "worldtour";

    readonly List<Vector3> path = [];

    public void Init()
    {
        var mapId = player.GetMapId();
        var rows = tiles.GetByMapId(mapId);
        foreach (var tile in view.Tiles)
        {
            var position = tile.id - 1;
            if (position >= rows.Count)
                throw new InvalidOperationException($"index out of range. Check the tile rows of the world tour map. mapId:{mapId} index:{position}");
            var row = rows[position];
            tile.SetImage(Sprite.Load($"{Folder}/{PreFixName}/{row.AssetName}"));
            if (row.Point >= 1)
                tile.SetScore(row.Point);
            else
                tile.HideScore();

            if (visitors.Find(mapId, tile.id) is { } visitor)
                StandVisitor(visitor);
        }
    }

    void StandVisitor(WorldTravelVisitor visitor)
    {
        Node figure;
        try
        {
            figure = icons.CloneSkeletonUI(visitor.Avatar, instance: true);
        }
        catch (ArgumentException)
        {
            Log.Warning($"WorldTravelRoadMapController: no figure for avatar {visitor.Avatar}");
            return;
        }

        if (figure.FindBelow<BehaviourTree>() is { } tree)
            tree.Enabled = false;
        if (!placeholder.Attach(figure, visitor.Nickname))
            return;
        var clip = WorldTravelVisitor.Animations[Rng.Range(0, WorldTravelVisitor.Animations.Count)] + "R";
        figure.FindBelow<IAnimation>()?.SetAnimation(clip, loop: true);
    }

    /// <summary>The world position of the tile at a position.</summary>
    public Vector3 GetPosition(int index) => view.GetTile(index).Node.Position;

    /// <summary>
    /// The tiles from the start through start + count, the start itself first; past the last tile the road goes on
    /// from its beginning. The list is reused by the next call.
    /// </summary>
    public IReadOnlyList<Vector3> GetPath(int startIndex, int count)
    {
        var n = view.Count;
        var end = startIndex + count + 1;
        path.Clear();
        if (end <= n)
        {
            for (var i = startIndex; i <= startIndex + count; i++)
                path.Add(GetPosition(i));
        }
        else
        {
            for (var i = startIndex; i < n; i++)
                path.Add(GetPosition(i));
            for (var i = 0; i < end - n; i++)
                path.Add(GetPosition(i));
        }

        return path;
    }
}

/// <summary>A group of tiles of the road, such as one side of the island.</summary>
public sealed class WorldTravelTileGroupView : Engine.Core.Component
{
    public IReadOnlyList<WorldTravelTileView> Tiles =>
        [.. Node.SelfAndBelow().Select(node => node.Find<WorldTravelTileView>()).OfType<WorldTravelTileView>()];
}

/// <summary>Tells which group a tile belongs to.</summary>
public sealed class WorldTravelTileGroupController
{
    readonly Dictionary<int, WorldTravelTileGroupView> groups = [];

    public WorldTravelTileGroupController(IEnumerable<WorldTravelTileGroupView> views)
    {
        foreach (var view in views)
        {
            foreach (var tile in view.Tiles)
                groups[tile.id] = view;
        }
    }

    public WorldTravelTileGroupView? GetById(int id) => groups.GetValueOrDefault(id);
}
