using Game.Data.Buildings;

namespace Game.User.Town;

/// <summary>The payload keys that all placed objects share.</summary>
static class Placement
{
    public static void ReadInto(IBuildingCreatorRecord row, ProtoObj obj)
    {
        row.Id = obj.IntDict["id"];
        row.GoodsId = obj.IntDict["gid"];
        row.Row = obj.IntDict["r"];
        row.Col = obj.IntDict["c"];
        row.LayerId = obj.IntDict["lid"];
        LookUpFootprint(row);
    }

    public static void LookUpFootprint(IBuildingCreatorRecord row)
    {
        var kind = FileManager.Instance.Get<BuildObject>().GetByGoodsId(row.GoodsId);
        row.TileRange = new TileCoordinate(kind.RowSize, kind.ColSize);
        row.Obstacle = kind.Obstacle;
    }

    /// <summary>A default object as the server would send it: the shared keys, and those of its own kind.</summary>
    public static ProtoObj Of(DefaultBuildDef def, params ReadOnlySpan<(string Key, int Value)> ownKeys)
    {
        var obj = new ProtoObj
        {
            IntDict = { ["id"] = def.Id, ["gid"] = def.GoodsId, ["r"] = def.Row, ["c"] = def.Col, ["lid"] = def.LayerId },
        };
        foreach (var (key, value) in ownKeys)
            obj.IntDict[key] = value;
        obj.IntDict["d2"] = 0;
        obj.IntDict["d9"] = (int)def.Obstacle;
        return obj;
    }
}
