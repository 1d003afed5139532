using Server.Lobby;
using Server.Town;

namespace Server.Social;

/// <summary>Shows a player another's town, aquariums and stall. Anyone may look; nothing private goes along.</summary>
static class Visits
{
    /// <summary>Who has called on the player, and on which day they last did.</summary>
    const string Callers = "_callers";

    static readonly string[] TownRecords =
    [
        RecordKeys.Buildings, RecordKeys.PunCars, RecordKeys.Decorations, RecordKeys.Rooms, RecordKeys.Factories, RecordKeys.Fish,
        RecordKeys.Productions, RecordKeys.ClearedObstacles, RecordKeys.Workers,
    ];

    [Command(SocialExtension.Code, SocialExtension.VisitFarm)]
    static void EnterTown(Call call)
    {
        var host = Host(call, "id");
        if (host.IsNeighbour)
            CollectTakings(host);
        if (Welcome(host, call.Player))
            Neighbourhood.NoteVisit(host, call.Player);

        var (workers, numbers) = (PartTimeJobs.AtWorkIn(host), call.Reply.IntDict);
        (numbers["nd"], numbers["lv"], numbers["ep"], numbers["at"]) = (host.Id, host.Level, host.Exp, host.Profile["at"]);
        numbers["d8"] = workers.Count;
        numbers["d9"] = workers.Find("tnd", call.Player.Id)?.SecondsLeft(call.Now) ?? 0;
        call.Reply.StrDict["nk"] = host.Nickname;
        host.CopyTo(call.Reply, TownRecords);
        call.Reply.ProtoDict[RecordKeys.Profile] = ProtoObj.OfRows([Standing(host)]);
        call.Connection.MayBeVisiting = true;
        call.ReplyFor(host.Id);
    }

    [Command(SocialExtension.Code, SocialExtension.VisitAquarium)]
    static void EnterAquarium(Call call)
    {
        var host = Host(call, "id");
        var aquarium = host.Rows(RecordKeys.Buildings).Get(call.Int("bid"));
        call.Reply.IntDict["rid"] = host.Rows(RecordKeys.Rooms).Find("bid", aquarium.Key)?.Key ?? throw Refusal.NotFound;
        call.Reply.IntDict["gid"] = aquarium["gid"];
        call.ReplyFor(host.Id);
    }

    /// <summary>
    /// A visitor counts once a day, and leaves a line in the host's message box once, however often they come. Tells
    /// whether this is their first visit of the day.
    /// </summary>
    static bool Welcome(Player host, Player visitor)
    {
        var (today, callers) = (Calendar.Day(host.World.Now), host.Rows(Callers));
        var caller = callers.GetOrAdd(visitor.Id);
        if (caller["day"] == today)
            return false;

        caller["day"] = today;
        host.Tally(Activity.Visitor);
        foreach (var earlier in callers.Where(other => other["day"] < today).ToList())
            callers.Remove(earlier);
        return true;
    }

    /// <summary>The little of a profile that a visitor reads.</summary>
    static ProtoObj Standing(Player host) =>
        new() { IntDict = { ["ep"] = host.Exp, ["lv"] = host.Level, ["d0"] = host.WarehouseLevel } };

    static Player Host(Call call, string key) =>
        call.Int(key) == call.Player.Id ? throw Refusal.BadRequest : call.World.Player(call.Int(key));

    /// <summary>A neighbour never logs in, so their carts and shops go back to work when someone looks.</summary>
    static void CollectTakings(Player neighbour)
    {
        foreach (var producer in neighbour.Rows(RecordKeys.PunCars).Where(row => row.SecondsLeft(neighbour.World.Now) == 0))
            Producers.StartShift(neighbour, producer);
    }
}
