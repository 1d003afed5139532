using Game.Data.Decorations;
using Game.User.Town;

namespace Game.Data.Queries.Decorations;

/// <summary>Lists the members of decoration sets and tells whether the player owns a whole set.</summary>
[Controller(EController.DecoBonusMatController)]
public sealed class DecoBonusMatController : DataController<DecoBonusMatObject>
{
    public Dictionary<int, List<DecoBonusMatDef>> Dict => Table.Groups;

    public List<DecoBonusMatDef> GetByGroupId(int groupId) => Table.GetGroup(groupId);

    /// <summary>Whether every member of the set is placed or stored away.</summary>
    public bool IsCompleted(int groupId, PlayerDecoController deco, PlayerDecoArchiveController decoArchive)
    {
        return Dict.TryGetValue(groupId, out var members) && members.TrueForAll(member => IsOwned(member.GoodsId));

        bool IsOwned(int goodsId) =>
            deco.ContainsByGoodsId(goodsId)
            || (decoArchive.ContainsByGoodsId(goodsId) && decoArchive.GetByGoodsId(goodsId).Count > 0);
    }
}
