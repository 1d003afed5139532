using Game.User.Records;

namespace Game.User.Badges;

/// <summary>The badges that the player owns, by goods id.</summary>
[RecordKey(RecordKeys.HeroBadges)]
public sealed class PlayerBadgeRecord : PlayerRecord<PlayerBadgeDef>;

/// <summary>One owned badge.</summary>
public sealed class PlayerBadgeDef : PlayerRow
{
    public int Id { get; set; }

    public int NinId { get; set; }

    public int BadgeGoodsId { get; set; }

    public override int Key => BadgeGoodsId;

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        NinId = obj.IntDict["nd"];
        BadgeGoodsId = obj.IntDict["gid"];
    }
}
