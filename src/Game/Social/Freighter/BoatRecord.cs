namespace Game.Social.Freighter;

/// <summary>The boats that the player owns, by id.</summary>
public sealed class BoatRecord
{
    /// <summary>Owned and free to join the fleet.</summary>
    public const int None = 0;

    public const int Pending = 1;

    /// <summary>With the guild's fleet.</summary>
    public const int Sailing = 2;

    readonly OrderedDictionary<int, PlayerBoatRecordEntity> dict = [];

    public OrderedDictionary<int, PlayerBoatRecordEntity> GetDict() => dict;

    public void Parse(ProtoObj obj)
    {
        var row = new PlayerBoatRecordEntity { Id = obj.IntDict["id"], GoodsId = obj.IntDict["gid"], State = obj.IntDict["se"] };
        if (dict.TryGetValue(row.Id, out var held))
            (held.GoodsId, held.State) = (row.GoodsId, row.State);
        else
            dict.Add(row.Id, row);
    }
}

/// <summary>A boat that the player owns.</summary>
public sealed class PlayerBoatRecordEntity
{
    public int Id { get; set; }

    public int GoodsId { get; set; }

    public int State { get; set; }
}
