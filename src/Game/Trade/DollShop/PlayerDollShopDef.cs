using Game.User.Records;

namespace Game.Trade.DollShop;

/// <summary>The shop of one aquarium kind: whether it is open, what it is worth, and how long it stays open.</summary>
public sealed class PlayerDollShopDef : TimedRow
{
    public enum EState
    {
        Non = -1,
        Close = 0,
        Open = 2,
    }

    public int AquariumGoodsId { get; private set; }

    /// <summary>Kept for the server, which gets it back with every edit.</summary>
    public int Setting { get; private set; }

    public int Money { get; private set; }

    public EState State { get; private set; }

    public int Score { get; private set; }

    /// <summary>Open with time left.</summary>
    public bool IsPlayMode() => State == EState.Open && UpdateTime > 0;

    /// <summary>Closed, or open with no time left.</summary>
    public bool IsCompleted() => State == EState.Close || (State == EState.Open && UpdateTime <= 0);

    public override void Parse(ProtoObj obj)
    {
        var ints = obj.IntDict;
        (AquariumGoodsId, Setting, Money) = (ints["gid"], ints["d0"], ints["m"]);
        (State, Score, UpdateTime) = ((EState)ints["se"], ints["v"], ints["t"]);
        Id = AquariumGoodsId;
    }
}
