/*
 * Follows a bought site by its "se": up to 1 it is unopened, and opening sets it to 2. Finish pays
 * to end the building time and marks the site built, while Open waits for the countdown and puts
 * it to use. Both first go through UnopenedIn, which picks the record by the kind of goods and
 * refuses a site that is already open.
 */
namespace Server.Town;

/// <summary>Takes a building site to an opened building or producer.</summary>
static class Construction
{
    public const int Idle = 2;

    const int Built = 1;

    [Command(StoreExtension.Code, StoreExtension.ActionBuildingQuicklyCompleted)]
    static void Finish(Call call)
    {
        var (record, site) = UnopenedIn(call);
        call.Player.PayToFinish(site);
        site["se"] = Built;
        call.ReplyWithRow(record, site);
    }

    [Command(StoreExtension.Code, StoreExtension.ACTION_OPENING)]
    static void Open(Call call)
    {
        var (record, site) = UnopenedIn(call);
        if (!site.IsOver(call.Now))
            throw Refusal.NotReady;

        site["se"] = Idle;
        // The building countdown is cleared before StartShift, which gives a cart a new end in the
        // same field.
        site.EndsAt = null;
        if (record == RecordKeys.PunCars)
            Producers.StartShift(call.Player, site);
        call.ReplyWithRow(record, site);
    }

    static (string Record, Row Site) UnopenedIn(Call call)
    {
        var goodsId = call.Count("gid", int.MaxValue);
        var record = GoodsConverter.IsPunCar(goodsId) ? RecordKeys.PunCars : RecordKeys.Buildings;
        var site = call.Player.Rows(record).Get(call.Int("id"));
        if (site["gid"] != goodsId || site["d2"] == 1)
            throw Refusal.NotFound;
        return site["se"] <= Built ? (record, site) : throw Refusal.AlreadyDone;
    }
}
