using Server.Portal;
using static Common.Wire.ShopExtension;

namespace Server.Trade;

/// <summary>
/// Grants what the player has paid for at the portal. A grant names the payment and its product; the server grants a
/// payment once, and only for the product and the price that were paid. The client asks again while it has no answer,
/// so a payment that was granted already is answered without a second grant.
/// </summary>
static class PaidProducts
{
    /// <summary>The player's settled payments, by payment id, and whether each was granted.</summary>
    const string Paid = "_paid";

    const string Granted = "granted";

    const string VipExperience = "d4";

    /// <summary>The first deposit's gift comes with the first paid product.</summary>
    const int FirstDeposit = 1;

    /// <summary>The states of a logged event: waiting for the deposit, and deposited with its gift to claim.</summary>
    const int Running = 0;
    const int Completed = 1;

    [On]
    static void Remember(Player player, PaymentCompleted payment) => player.Rows(Paid).Add(payment.PaymentId, new Row
    {
        ["price"] = payment.UnitPrice,
        ["quantity"] = payment.Quantity,
        Texts = { ["product"] = payment.ProductId },
    });

    [Command(Code, DiamondBuy)]
    static void GrantDiamonds(Call call)
    {
        if (Settle(call, DiamondBuy) is not { } product)
            return;
        var pack = call.Tables["diamond_mall_def"].Find("product_id", product.Id) ?? throw Refusal.NotFound;
        call.Player.Give(GoodsConverter.DIAMOND, pack["count_value"]);
        GiveDepositGifts(call);
    }

    [Command(Code, VipBuy)]
    static void GrantVipCard(Call call)
    {
        if (Settle(call, VipBuy) is not { } product)
            return;
        VipCards.Start(call, call.Tables["vip_card"].Find("product_id", product.Id) ?? throw Refusal.NotFound);
    }

    [Command(Code, DealPackageBuy)]
    static void GrantDealPackage(Call call)
    {
        if (Settle(call, DealPackageBuy) is not { } product)
            return;
        var package = call.Tables["deal_package_def"].Find("product_id", product.Id) ?? throw Refusal.NotFound;
        DealPackages.CheckOnSale(call.Player, package);
        var bought = call.Player.Rows(RecordKeys.DealLog).GetOrAdd(package.Id);
        bought["id"] = package.Id;
        bought["c"]++;
        call.Player.Give(call.Tables["deal_package_item_def"].Where("package_id", package.Id).Select(Amount.Of));
        call.Player.Raise(new DealPackageBought(package.Id));
    }

    /// <summary>The product of an ungranted payment, which is then granted; none when it was granted before.</summary>
    static TableRow? Settle(Call call, string action)
    {
        var (transaction, productId) = (call.Text(TransactionId), call.Text(ProductId));
        call.Reply.StrDict[ProductId] = productId;
        var product = call.Tables["store_product_def"].FirstOrDefault(row =>
            row.Text("product_id") == productId && row.Text("ext_name") == Code && row.Text("action") == action)
            ?? throw Refusal.BadRequest;
        var payment = int.TryParse(transaction, out var id) ? call.Player.Rows(Paid).Find(id) : null;
        if (payment is null || payment.Texts["product"] != productId)
            throw Refusal.NotFound;
        if (payment["price"] != product["price"] || payment["quantity"] != 1)
            throw Refusal.BadRequest;
        if (payment[Granted] == 1)
            return null;
        payment[Granted] = 1;

        // Every deposit counts towards the player's VIP experience.
        call.Player.Profile[VipExperience] += product["point"];
        return product;
    }

    /// <summary>Each running first-deposit event that the player has not had yet is now theirs to claim.</summary>
    static void GiveDepositGifts(Call call)
    {
        var log = call.Player.Rows(RecordKeys.EventLog);
        foreach (var trigger in call.Tables["game_event_trigger"].Where("trigger_type", FirstDeposit).Where(row => row.IsOpen(call.Now)))
        {
            if (log.FirstOrDefault(row => row["d0"] == trigger.Id && row["se"] == Running) is { } entry)
                entry["se"] = Completed;
        }
    }
}
