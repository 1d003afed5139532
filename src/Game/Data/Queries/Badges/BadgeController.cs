using Game.Data.Badges;

namespace Game.Data.Queries.Badges;

/// <summary>The badges, by id and by their goods id.</summary>
[Controller(EController.BadgeController)]
public sealed class BadgeController : DataController<BadgeObject>
{
    public Dictionary<int, BadgeDef> GetDict() => Table.Dict;

    public BadgeDef Get(int id) => Table.Get(id);

    /// <summary>Of several rows with this goods id, the first.</summary>
    public BadgeDef GetByBadgeId(int badgeGoodsId) => Table.GetGroup(badgeGoodsId)[0];
}
