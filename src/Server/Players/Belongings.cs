using Common.Formulas;

namespace Server.Players;

/// <summary>Makes the rows of things that are owned one by one, with every field the client needs. No rule is checked.</summary>
public static class Belongings
{
    const int Idle = 2;
    const int Hungry = 3;
    const int FirstFactorySlots = 2;

    /// <summary>Puts up a finished building, pun car or decoration. An aquarium gets its room, a factory its slots.</summary>
    public static Row Place(this Player player, int goodsId, int row, int column, int layer = 0, int mirror = 0)
    {
        var placed = new Row { ["gid"] = goodsId, ["r"] = row, ["c"] = column, ["lid"] = layer };
        if (GoodsConverter.IsDeco(goodsId))
        {
            (placed["nd"], placed["d1"]) = (player.Id, mirror);
            return player.Rows(RecordKeys.Decorations).Add(placed);
        }

        (placed["se"], placed["d0"]) = (Idle, mirror);
        var record = GoodsConverter.IsPunCar(goodsId) ? RecordKeys.PunCars : RecordKeys.Buildings;
        player.Rows(record).Add(placed.Having("t", "d1", "d2"));
        if (GoodsConverter.IsAquarium(goodsId))
            player.Rows(RecordKeys.Rooms).Add(new Row { ["bid"] = placed.Key, ["lv"] = 1, ["c"] = 0 });
        else if (player.Tables["factory_category_def"].Find("factory_id", goodsId) is not null)
            player.Rows(RecordKeys.Factories).Add(placed.Key, new Row { ["bid"] = placed.Key, ["c"] = FirstFactorySlots });
        return placed;
    }

    /// <summary>Adds a hungry fish of level 1. It swims in the aquarium of its kind, if the town has one.</summary>
    public static Row AddFish(this Player player, int goodsId)
    {
        var kind = player.Tables["fish_def"].Get("goods_id", goodsId);
        var aquarium = player.Rows(RecordKeys.Buildings).Find("gid", kind["fish_room_id"]);
        var room = aquarium is null ? null : player.Rows(RecordKeys.Rooms).Find("bid", aquarium.Key);
        return player.Rows(RecordKeys.Fish).Add(new Row
        {
            ["nd"] = player.Id,
            ["fid"] = goodsId,
            ["rid"] = room?.Key ?? 0,
            ["lv"] = 1,
            ["a"] = 1,
            ["se"] = Hungry,
            ["c"] = FishFormulas.FeedCount(kind["rank_id"]),
        }.Having("ep", "t", "d9"));
    }
}
