/*
 * Counts each player's purchases per offer in a log, which opening copies to the reply and an
 * exchange checks before it takes payment.
 */
using static Common.Wire.ShopExtension;

namespace Server.Trade;

/// <summary>Heroes bought outright for a currency, each up to its limit per player.</summary>
static class HeroPickUp
{
    [Command(Code, PickHeroUpOpen)]
    static void Open(Call call) => call.Player.CopyTo(call.Reply, RecordKeys.PickHeroLog);

    [Command(Code, PickHeroUp)]
    static void Exchange(Call call)
    {
        var offer = call.Tables["def_pick_hero_up"].Get(call.Int("id"));
        // Keyed by offer, not by goods, so two offers of the same goods count separately.
        var taken = call.Player.Rows(RecordKeys.PickHeroLog).GetOrAdd(offer.Id);
        // With a limit of 3, a count of 2 still passes and 3 is refused.
        if (taken["c"] >= offer["exchange_limit"])
            throw Refusal.Bubble(13);
        taken["id"] = offer.Id;
        taken["c"]++;
        call.Player.Pay(offer["currency_goods_id"], offer["required_size"]);
        call.Player.Give(offer["goods_id"], offer["count_value"]);
    }
}
