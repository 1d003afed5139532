/*
 * Places a town's uncleared obstacles on the grid, blocks their tiles in the influence map, and
 * offers the owner buttons to clear them by group. Create runs once the owner is known; at home it
 * also follows level-ups, which hand out buttons from a fixed pool. A click leads through OnBuy to
 * a dialog and a request to the server. Nothing is removed until OnUpdate receives the reply,
 * which takes away the whole group. The list of entities is shared by all these steps and must
 * match what stands in the town.
 */
using Game.Data.Buildings;
using Game.Data.Catalogue;
using Game.Data.TownObjects;
using Game.Framework.Repositories;
using Game.Net.Lobby;
using Game.Town.Grid;
using Game.Town.Root;
using Game.Town.Visitors.Influence;
using Game.UI.Dialogs;
using Game.User.Inventory;
using Game.User.Town;
using Game.User.Visiting;

namespace Game.Town.Obstacles;

/// <summary>Puts up the obstacles that the shown town still has, and at home lets the player pay to clear them.</summary>
public sealed class ObstacleHandler : Component
{
    const int ClearDialog = 149;
    const int ButtonCount = 8;

    // Held as components, in a list of the kind that the nodes keep: a list over the obstacle type, and its searches,
    // brought a family of types of their own.
    readonly List<Component> entities = [];

    public required Node content { get; init; }

    public required UiObstacleEntity[] uiObstacleEntities { get; init; }

    static ObstacleObject Table => FileManager.Instance.Get<ObstacleObject>();

    public static ObstacleHandler Build()
    {
        var content = new Node("Content");
        var buttons = new UiObstacleEntity[ButtonCount];
        for (var i = 0; i < buttons.Length; i++)
            buttons[i] = UiObstacleEntity.Build();
        return new Node("Obstacles", [content, .. buttons])
            .Add(new ObstacleHandler { content = content, uiObstacleEntities = buttons });
    }

    /// <summary>Called once the town's owner is known.</summary>
    public void Create()
    {
        // Loops over the stores, not queries: those brought their iterators over the row types.
        HashSet<int> cleared = [];
        // A record is kept per cleared group, so one entry leaves out every row with that group
        // id.
        foreach (var row in CurrentPlayer.Instance.Get<PlayerObstacleRecord>().Stored)
            cleared.Add(((PlayerObstacleDef)row!).GroupId);
        var table = Table;
        for (var place = 0; place < table.Count; place++)
        {
            // The var pattern matches whatever it is given; it merely names the row within the
            // condition.
            if (table.RowAt(place) is var row && !cleared.Contains(row.GroupId))
                entities.Add(Place(row));
        }
        // In another player's town the obstacles stand, but they get no buttons and level-ups are
        // not followed.
        if (!CurrentPlayer.Instance.IsMe())
            return;
        Player.Instance.LevelUpEvent += OnLevelUp;
        // Called by hand once, because the event reports later levels, and obstacles already
        // within reach need their buttons now.
        OnLevelUp(Player.Instance.GetLevel());
    }

    /// <param name="layer">The floor shown, 1 or 2.</param>
    public void UpdateFloor(int layer)
    {
        foreach (ObstacleEntity entity in entities)
            GameRoom.FloorController(layer, entity.Row.LayerId, entity.Node);
    }

    /// <summary>Takes the server's answer to a clearing.</summary>
    public void OnUpdate(ProtoCmd reply)
    {
        Player.Instance.GetPlayerBank().Update(reply);
        // The reply names the cleared group under the key "v".
        var group = reply.Obj.IntDict["v"];
        List<Component> cleared = [];
        foreach (ObstacleEntity entity in entities)
        {
            if (entity.Row.GroupId == group)
                cleared.Add(entity);
        }

        // A second pass, because UnregisterAndDestroy removes from entities, and changing a list
        // while it is being enumerated throws.
        foreach (ObstacleEntity entity in cleared)
            UnregisterAndDestroy(entity);
    }

    protected override void OnDestroy()
    {
        // Checked first so that teardown does not touch a player that is already gone. Taking off
        // a handler that was never added, as in a visited town, does nothing.
        if (Player.Exists)
            Player.Instance.LevelUpEvent -= OnLevelUp;
    }

    /// <summary>Size and button belong to the kind of obstacle, which its first row stands for.</summary>
    static ObstacleDef KindOf(ObstacleDef row) => Table.FindByGoodsId(row.GoodsId) ?? row;

    static void OnBuy(int groupId)
    {
        var player = Player.Instance;
        if (player.IsTutorial())
            return;

        // The price is per group, however many obstacles it has. The dialog shows it against the
        // stock, such as 3/5 for 3 held of 5 needed.
        var price = FileManager.Instance.Get<ObstacleStoreObject>().Get(groupId);
        var owned = player.Get<PlayerGoodsRecord>().CountOf(price.GoodsId);
        DialogManager.Dialogs.ShowType5(
            ClearDialog,
            [GoodsManager.Instance.GetGoodsDefByGoodsId(price.GoodsId).StrName],
            $"{owned}/{price.CountValue}",
            price.GoodsId,
            () => WorldMapSender.SendToBuyObstacle(player.NinId, groupId),
            null);
    }

    ObstacleEntity Place(ObstacleDef row)
    {
        // The size comes from the first row of the kind, so all obstacles with the same goods id
        // cover equally large squares.
        var (tiles, size) = (CustomTileManager.Instance, KindOf(row).Size);
        var entity = GoodsRepository.Instance.Clone(row.GoodsId).Get<ObstacleEntity>();
        (entity.Row, entity.Tiles) = (row, TileRangeFactory.Create(row.Row, row.Col, size, size, row.Mirror));

        // The depth is taken from a tile inside the square, not from the last one: size 3 gives
        // index 9 - 3 - 1 = 5, and size 2 gives 1. Size 1 would give -1, which is raised to 0.
        var depth = tiles.GetTile(entity.Tiles[Math.Max(0, row.Size * row.Size - row.Size - 1)])!.position.Z;
        entity.Node.SetParent(content);
        entity.Node.Scale = new Vector2(row.Mirror == 1 ? -1 : 1, 1);
        // X and Y come from the last tile of the square, and Z from the depth tile above.
        entity.Node.Position = tiles.GetLastTileFromList(layerId: 0, entity.Tiles)!.position with { Z = depth };
        // UnregisterAndDestroy gives back the same goods id, layer and tiles, so these must not
        // change while the obstacle stands.
        InfluenceMap.Instance.Register(row.GoodsId, row.LayerId, entity.Tiles, BuildDef.EType.Obstacle);
        return entity;
    }

    void OnLevelUp(int level)
    {
        foreach (ObstacleEntity entity in entities)
        {
            // Safe to repeat at each level: an obstacle with a button is passed over. Whether it
            // may carry one depends on its kind, but the level needed is its own row's.
            if (entity.Button is null && KindOf(entity.Row).Attach && level >= entity.Row.Level)
                AttachButton(entity);
        }
    }

    void AttachButton(ObstacleEntity entity)
    {
        UiObstacleEntity? free = null;
        foreach (var button in uiObstacleEntities)
        {
            if (!button.Busy)
            {
                free = button;
                break;
            }
        }

        // With the pool used up the obstacle keeps a null Button, so the next level-up tries it
        // again.
        if (free is null)
            return;
        (entity.Button, free.Busy, free.OnClick) = (free, true, OnBuy);
        free.SetGroup(entity.Row.GroupId);
        free.Node.Position = entity.Node.Position with { Z = 0 };
        free.Show();
    }

    void UnregisterAndDestroy(ObstacleEntity entity)
    {
        Log.Info("ObstacleHandler::UnregisterAndDestroy");
        entities.Remove(entity);
        // Done before the node is destroyed, while the entity's row and tiles are still at hand;
        // otherwise the map would go on counting the tiles as taken.
        InfluenceMap.Instance.Unregister(entity.Row.GoodsId, entity.Row.LayerId, entity.Tiles, BuildDef.EType.Obstacle);
        entity.Button?.Hide();
        entity.Node.Destroy();
    }
}
