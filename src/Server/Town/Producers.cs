/*
 * Keeps carts and shops in a cycle driven by EndsAt. StartShift sets the end of a shift, at a
 * player's creation, on opening and after each collection. FinishShift pays to end a shift early,
 * and Collect grants the takings of those that are over and starts them again.
 */
using Server.Lobby;
using Server.Tasks;

namespace Server.Town;

/// <summary>Carts and shops: they work a shift, hold their takings until collected, and begin again.</summary>
static class Producers
{
    /// <summary>
    /// The duration is in minutes and counts from now, whatever end the row had before.
    /// </summary>
    public static void StartShift(Player player, Row producer) => producer.EndsAt =
        player.World.Now + TimeSpan.FromMinutes(player.Tables["department_def"].Get("goods_id", producer["gid"])["duration"]);

    [On]
    static void StartWork(Player player, PlayerCreated _)
    {
        foreach (var producer in player.Rows(RecordKeys.PunCars))
            StartShift(player, producer);
    }

    [Command(FactoryExtension.Code, FactoryExtension.ActionPunCarQuickCollection)]
    static void FinishShift(Call call)
    {
        var producer = call.Player.Rows(RecordKeys.PunCars).Get(call.Int("id"));
        // The refusal is thrown while the argument is evaluated, so nothing is paid for a producer
        // that is not at work.
        call.Player.PayToFinish(IsAtWork(producer) ? producer : throw Refusal.NotReady);
    }

    /// <summary>One that is not finished is passed over, and sent again so that the client's countdown is right.</summary>
    [Command(FactoryExtension.Code, FactoryExtension.ACTION_PUN_CAR_REWARD)]
    static void Collect(Call call)
    {
        var (player, producers) = (call.Player, call.Player.Rows(RecordKeys.PunCars));
        foreach (var producer in call.Request.IntArray.Distinct().Select(producers.Get))
        {
            producers.Resend(producer);
            if (!IsAtWork(producer) || !producer.IsOver(call.Now))
                continue;

            var takings = call.World.Random.DrawEach(call.Tables["department_reward"].Where("reward_id", producer["gid"]));
            player.Give(takings.Select(reward => Resident.YieldOf(player, producer, Amount.Of(reward))));
            player.Did(Deed.CollectTakings);
            player.Tally(Activity.Harvest);
            // The new shift counts from the collection, not from the old end: a 30-minute shift
            // collected 20 minutes late still runs 30 minutes from now.
            StartShift(player, producer);
        }
    }

    /// <summary>
    /// A lower "se" is a site not yet opened, whose countdown is building time and must not yield
    /// takings.
    /// </summary>
    static bool IsAtWork(Row producer) => producer["se"] >= Construction.Idle && producer["d2"] != 1;
}
