/*
 * Unlocks the pictures that a request lists, checking each against the goods its group requires.
 * Owned adds up what counts towards a need; nothing is consumed, so one decoration can serve
 * several pictures.
 */
namespace Server.Lobby;

/// <summary>Gallery pictures, each unlocked by owning a set of decorations.</summary>
static class Pictures
{
    [Command(WorldMapExtension.Code, WorldMapExtension.UnlockDeco2Img)]
    static void Unlock(Call call)
    {
        var unlocked = call.Player.Rows(RecordKeys.Pictures);
        foreach (var picture in call.Request.IntArray.Select(id => call.Tables["def_deco2img"].Get(id)))
        {
            // An already unlocked picture, or an id repeated in the request, is passed over
            // without failing the rest.
            if (unlocked.Find("d0", picture.Id) is not null)
                continue;

            var group = picture["required_group_id"];
            var needs = call.Tables["def_deco2img_required"].Where("group_id", group).Select(Amount.Of).ToList();
            // Without this, a group with no requirements would pass the next check and unlock for
            // nothing.
            if (needs.Count == 0)
                throw Refusal.NotFound;
            // If nothing is short, Find returns a default that the Count pattern rejects.
            if (needs.Find(need => Owned(call.Player, need.GoodsId) < need.Count) is { Count: > 0 } lacking)
                throw Refusal.NotEnough(lacking.GoodsId);

            unlocked.Add(new Row { ["nd"] = call.Player.Id, ["d0"] = picture.Id });
        }
    }

    /// <summary>Stored and placed ones, and those that every town has, which the client counts too.</summary>
    static long Owned(Player player, int goodsId) => (long)player.Count(goodsId)
        + player.Rows(RecordKeys.Decorations).Count(placed => placed["gid"] == goodsId)
        + player.Tables["default_build"].Where("goods_id", goodsId).Count(plan => plan["persistent"] <= 0);
}
