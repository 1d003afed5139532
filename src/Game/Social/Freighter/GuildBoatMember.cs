namespace Game.Social.Freighter;

/// <summary>The boats of the guild's fleet, by their owner, in the order they joined.</summary>
public sealed class GuildBoatMember
{
    readonly OrderedDictionary<int, GuildBoatMemberEntity> dict = [];

    public OrderedDictionary<int, GuildBoatMemberEntity> GetDict() => dict;

    /// <summary>Forgets a member's boat that was taken back, so that no later rebuild shows it again.</summary>
    public void Remove(int ninId) => dict.Remove(ninId);

    /// <summary>A known member takes the new boat and keeps the nickname it came with.</summary>
    public void Parse(ProtoObj obj)
    {
        var row = new GuildBoatMemberEntity(obj.IntDict["nd"], obj.IntDict["gid"], obj.StrDict["nk"]);
        if (dict.TryGetValue(row.NinId, out var held))
            (held.NinId, held.GoodsId) = (row.NinId, row.GoodsId);
        else
            dict.Add(row.NinId, row);
    }
}

/// <summary>A member's boat in the fleet.</summary>
public sealed class GuildBoatMemberEntity(int ninId, int goodsId, string nickname)
{
    public int NinId { get; set; } = ninId;

    public int GoodsId { get; set; } = goodsId;

    public string Nickname { get; } = nickname;
}
