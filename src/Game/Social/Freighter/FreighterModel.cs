using Game.UI.Rewards;

namespace Game.Social.Freighter;

/// <summary>What the freighter's panels share: the fleet, the player's boats, the cargo and the freighter itself.</summary>
public sealed class FreighterModel
{
    public int State { get; set; }

    public int JobId { get; set; }

    public GuildBoatMember BoatMember { get; } = new();

    public BoatRecord UserBoatRecord { get; } = new();

    public GoodsItemList GoodsItemList { get; } = new();

    public GuildBoatRecord GuildBoatRecord { get; } = new();

    /// <summary>Applies the records that a reply carries. No reply takes a row away.</summary>
    public void Update(ProtoCmd cmd)
    {
        var parts = cmd.Obj.ProtoDict;
        if (parts.TryGetValue(FreighterMain.MembersBoat, out var members))
            members.Rows().ToList().ForEach(BoatMember.Parse);
        if (parts.TryGetValue(FreighterMain.UserBoatRecord, out var boats))
            boats.Rows().ToList().ForEach(UserBoatRecord.Parse);
        if (parts.TryGetValue(FreighterMain.Material, out var goods))
            GoodsItemList.Parse(goods.Rows());
        if (parts.TryGetValue(FreighterMain.GBoatRecord, out var boat))
            GuildBoatRecord.Parse(boat);
    }

    /// <summary>The first of the player's boats of those goods.</summary>
    public PlayerBoatRecordEntity? FindUserBoat(int goodsId) =>
        UserBoatRecord.GetDict().Values.FirstOrDefault(boat => boat.GoodsId == goodsId);

    public void Destroy() => GuildBoatRecord.Destroy();
}
