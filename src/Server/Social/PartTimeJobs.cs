/*
 * Runs half-hour shifts that one player works in a friend's town. Start writes each shift twice
 * with the same end: as a worker row in the host's town, which fills a place there, and as an
 * unpaid row of the worker's own. The two then part ways: AtWorkIn drops ended worker rows
 * whenever a town's workers are read through it, while PayWages turns ended unpaid rows into wages
 * at the worker's next ping.
 */
using Server.Lobby;
using Server.Tasks;

namespace Server.Social;

/// <summary>Friends work shifts in each other's towns and are paid afterwards. A neighbour returns the favour.</summary>
static class PartTimeJobs
{
    public const int MaxWorkers = 10;

    public static readonly TimeSpan Shift = TimeSpan.FromMinutes(30);
    public static readonly Amount Wage = new(GoodsConverter.GOLD, 100);

    const string UnpaidShifts = "_shifts";
    const int Caught = 1;
    const int NotAFriend = 471;
    const int NoVacancy = 474;
    const int AlreadyWorking = 476;
    const int PaidText = 2945;

    /// <summary>The town's workers, once those whose shift is over have gone home.</summary>
    public static RowSet AtWorkIn(Player host)
    {
        var workers = host.Rows(RecordKeys.Workers);
        // The list is a copy, since rows are removed from the set being searched.
        foreach (var worker in workers.Where(worker => worker.SecondsLeft(host.World.Now) == 0).ToList())
            workers.Remove(worker);
        return workers;
    }

    [Command(SocialExtension.Code, SocialExtension.PartTime)]
    static void Start(Call call)
    {
        var (player, host) = (call.Player, call.World.Player(call.Int("tnd")));
        if (!player.IsFriendOf(host))
            throw Refusal.Bubble(NotAFriend);
        if (Obstacle(host, player) is { } reason)
            throw Refusal.Bubble(reason);

        var job = Hire(host, player);
        player.Rows(UnpaidShifts).Add(new Row { EndsAt = job.EndsAt });
        // The favour is optional: if the player's town is full or the neighbour already works
        // there, it is skipped and the player's own job stands. The neighbour gets no unpaid row,
        // so this shift earns them no wage.
        if (host.IsNeighbour && Obstacle(player, host) is null)
        {
            Hire(player, host);
            player.Tally(Activity.Visitor);
        }

        call.Reply.IntDict["t"] = job.SecondsLeft(call.Now);
        call.Reply.ProtoDict[RecordKeys.Workers] = ProtoObj.OfRows([job.ToWire(call.Now)]);
    }

    [Command(SocialExtension.Code, SocialExtension.CatchBuddy)]
    static void Catch(Call call)
    {
        var worker = AtWorkIn(call.Player).Get(call.Int("id"));
        // Hire sets "se" to 0, so the first catch passes; a second throws before anything is
        // assigned.
        worker["se"] = worker["se"] == Caught ? throw Refusal.AlreadyDone : Caught;
        call.Player.Did(Deed.CatchWorker);
        call.Reply.IntDict["id"] = worker.Key;
    }

    [On]
    static void SendWorkersHome(Player player, LoggingIn _) => AtWorkIn(player);

    [On]
    static void PayWages(Player player, Pinged _)
    {
        var shifts = player.Rows(UnpaidShifts);
        foreach (var shift in shifts.Where(shift => shift.SecondsLeft(player.World.Now) == 0).ToList())
        {
            // Removing the row keeps the next ping from paying it again. Shifts are paid one by
            // one: two that have ended bring 200 gold.
            shifts.Remove(shift);
            player.Give(Wage);
            player.Tally(Activity.PartTimeJob);

            // Unlike the usual update, this one also reaches a player who is out visiting.
            player.Push(Changed(), RecordKeys.Wallet);
            player.Push(Messages.Bubble(PaidText));
        }
    }

    /// <summary>The text that says why someone cannot start work in a town, if anything does.</summary>
    static int? Obstacle(Player host, Player worker) => AtWorkIn(host) switch
    {
        { Count: >= MaxWorkers } => NoVacancy,
        var workers when workers.Find("tnd", worker.Id) is not null => AlreadyWorking,
        _ => null,
    };

    /// <summary>
    /// Checks nothing itself, so Obstacle must come first: with 9 at work it allows a tenth, with
    /// 10 it refuses.
    /// </summary>
    static Row Hire(Player host, Player worker)
    {
        host.Push(Changed(), RecordKeys.Workers);
        return host.Rows(RecordKeys.Workers).Add(new Row
        {
            ["nd"] = host.Id,
            ["tnd"] = worker.Id,
            ["at"] = worker.Profile["at"],
            Texts = { ["nk"] = worker.Nickname },
            EndsAt = host.World.Now + Shift,
        }.Having("se"));
    }

    static ProtoCmd Changed() => ProtoCmd.Create(SocialExtension.Code, SocialExtension.WorkersChanged, -1);
}
