namespace Game.Trade.Stall;

/// <summary>One slot of a stall as the server describes it: the goods on offer, their price and where they stand.</summary>
public sealed class StallUserItem
{
    public int Id { get; private set; }

    /// <summary>The stall's owner; 0 or less on an empty slot.</summary>
    public int NinId { get; private set; }

    /// <summary>0 or less when the slot holds no goods.</summary>
    public int GoodsId { get; private set; }

    public int Count { get; private set; }

    /// <summary>The price of the whole amount, in coins.</summary>
    public int Cost { get; private set; }

    /// <summary>1 to 6.</summary>
    public int Position { get; private set; }

    public int State { get; private set; }

    public string SocialId { get; private set; } = "";

    /// <summary>Seconds of advertising left.</summary>
    public int AdTime { get; private set; }

    /// <summary>Seconds until the offer runs out.</summary>
    public int UpdateTime { get; private set; }

    /// <summary>Who bought it, on a sold slot.</summary>
    public string Nickname { get; private set; } = "";

    public int Avatar { get; private set; }

    public static StallUserItem From(ProtoObj obj)
    {
        var item = new StallUserItem();
        item.Parse(obj);
        return item;
    }

    public void Parse(ProtoObj obj)
    {
        var numbers = obj.IntDict;
        (Id, NinId, GoodsId, Count, Cost) = (numbers["id"], numbers["nd"], numbers["gid"], numbers["c"], numbers["d0"]);
        (Position, State, AdTime, UpdateTime) = (numbers["d1"], numbers["d2"], numbers["d4"], numbers["t"]);
        SocialId = obj.StrDict["d3"];
        if (obj.StrDict.TryGetValue("nk", out var nickname))
            Nickname = nickname;
        if (numbers.TryGetValue("at", out var avatar))
            Avatar = avatar;
    }

    public override string ToString() =>
        $"Id:{Id},NinId:{NinId},GoodsId:{GoodsId},Count:{Count},Cost:{Cost},Position:{Position},State:{State}SocialId:{SocialId},Nickname:{Nickname}";
}
