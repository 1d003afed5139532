/*
 * Joins the picture tables with the player's unlocked pictures and decorations. DoExecute only
 * answers whether a picture could be unlocked now and stores nothing. For that it compares each
 * requirement of the picture's group with the stored and placed copies together.
 */
using Game.Data.Queries.Decorations;
using Game.User.Registries;

namespace Game.User.Town;

/// <summary>Tells which gallery pictures the player's decorations unlock.</summary>
[PlayerService(PlayerServiceManager.ELabel.Deco2ImgResourceService)]
public sealed class PlayerDeco2ImgService(Player player) : PlayerService(player)
{
    static Deco2ImgController Pictures => FileManager.Instance.GetDataController<Deco2ImgController>();

    public bool IsUnlocked(int id) => Player.GetController<PlayerDeco2ImgResourceController>().Has(id);

    public string GetSceneName(int id) => Pictures.GetSceneName(id);

    public string GetDescStr(int id) => Pictures.GetById(id).DescStr;

    /// <summary>Whether the picture is still locked and the player owns every decoration that it asks for.</summary>
    public bool DoExecute(int id)
    {
        if (IsUnlocked(id) || !Pictures.Contains(id))
            return false;

        var requirements = FileManager.Instance.GetDataController<Deco2ImgRequiredController>();
        var group = Pictures.GetById(id).RequiredGroupId;
        // TrueForAll is true for an empty list, so the group must first be known to have
        // requirements.
        return requirements.ContainsByGroupId(group)
            && requirements.GetByGroupId(group).TrueForAll(required => CountOwned(required.GoodsId) >= required.CountValue);
    }

    int CountOwned(int goodsId)
    {
        var archive = Player.GetController<PlayerDecoArchiveController>();
        var placed = Player.GetController<PlayerDecoController>();
        // Default decorations count only once the player owns a placed one: 2 default and 1 owned
        // give 3, but 2 default alone give 0.
        return (archive.ContainsByGoodsId(goodsId) ? archive.GetByGoodsId(goodsId).Count : 0)
            + (placed.ContainsByGoodsId(goodsId) ? placed.GetCountByGoodsId(goodsId) : 0);
    }
}
