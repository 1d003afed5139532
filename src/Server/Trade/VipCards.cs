using static Common.Wire.ShopExtension;

namespace Server.Trade;

/// <summary>
/// VIP cards: a card runs for its days from the purchase, or for that much longer when it is still running, and on
/// each day of them its reward is claimed once. A claim clears the card's flag, which the new day sets again.
/// </summary>
static class VipCards
{
    const string ClaimDate = "d2";
    const string CanClaim = "v";

    public static void Start(Call call, TableRow card)
    {
        var row = call.Player.Rows(RecordKeys.Vip).GetOrAdd(card.Id);
        var from = row.SecondsLeft(call.Now) > 0 ? row.EndsAt!.Value : call.Now;
        row["id"] = card.Id;
        row["d0"] = card.Id;
        row["d1"] = 0;
        row[CanClaim] = 1;
        row.Texts.TryAdd(ClaimDate, "");
        row.EndsAt = from.AddDays(card["days"]);
        if (card["goods_id"] > 0)
            call.Player.Give(card["goods_id"], card["count_value"]);
    }

    [Command(Code, VipGet)]
    static void Claim(Call call)
    {
        var card = call.Tables["vip_card"].Get(call.Int("id"));
        var row = call.Player.Rows(RecordKeys.Vip).Find(card.Id);
        if (row is null || row.SecondsLeft(call.Now) <= 0)
            throw Refusal.NotFound;
        if (row[CanClaim] != 1 || row.Texts[ClaimDate] != "" && Calendar.Day(Calendar.Parse(row.Texts[ClaimDate])) == Calendar.Day(call.Now))
            throw Refusal.AlreadyDone;
        row[CanClaim] = 0;
        row.Texts[ClaimDate] = Calendar.Format(call.Now);
        call.Player.Give(call.Tables["vip_card_reward"].Where("reward_id", card["reward_id"]).Select(Amount.Of));
    }

    [On]
    static void Renew(Player player, DayStarted _)
    {
        foreach (var row in player.Rows(RecordKeys.Vip).Where(row => row.SecondsLeft(player.World.Now) > 0))
            row[CanClaim] = 1;
    }
}
