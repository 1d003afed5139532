/*
 * Raises the player's warehouse by one level for each command, up to the maximum in the settings,
 * after charging the price or the materials listed for the next level.
 */
using Server.Tasks;

namespace Server.Town;

/// <summary>Enlarges the warehouse, for diamonds or for materials.</summary>
static class Warehouse
{
    const int WithMoney = 1;
    const int WithMaterials = 2;

    [Command(StoreExtension.Code, StoreExtension.ACTION_STORE_HOUSE_BUY)]
    static void Upgrade(Call call)
    {
        var player = call.Player;
        if (player.WarehouseLevel >= call.Tables["game_setting"].Get(1)["goods_bank_max_level"])
            throw Refusal.AtLimit;

        var next = call.Tables["goods_bank_record"].Get(player.WarehouseLevel + 1);
        // An unknown "p" is refused while the cost is being worked out, before anything is paid.
        player.Pay(call.Int("p") switch
        {
            WithMoney => [new Amount(GoodsConverter.DIAMOND, next["price"])],
            WithMaterials => call.Tables["goods_bank_material"].Where("rank_id", next.Id).Select(Amount.Of),
            _ => throw Refusal.BadRequest,
        });
        player.WarehouseLevel = next.Id;
        player.Did(Deed.UpgradeWarehouse);
        call.Reply.IntDict["d0"] = next.Id;
    }
}
