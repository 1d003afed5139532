using Common.Formulas;

namespace Server.Lobby;

/// <summary>
/// An air drop lands in certain hours; one of its two boxes, each a chest's goods id, may be taken. The first is free, the
/// second is paid for with an advert or a voucher.
/// </summary>
static class Airdrops
{
    public const int FreeBox = 1;
    public const int AdvertBox = 2;

    [Command(WorldMapExtension.Code, WorldMapExtension.Airdrop)]
    static void Claim(Call call)
    {
        var (dropId, box) = Math.DivRem(call.Int("id"), 100);
        var drop = Open(call, dropId, box);
        if (box != FreeBox)
            throw Refusal.BadRequest;
        Take(call, drop, box);
    }

    /// <summary>The drop, if one of its boxes may be taken now.</summary>
    /// <exception cref="Refusal">The box is unknown, the drop is not in the sky, or a box of it is taken.</exception>
    public static TableRow Open(Call call, int dropId, int box)
    {
        var drop = call.Tables["def_event_airdrop"].Get(dropId);
        var settings = call.Player.Row(RecordKeys.Settings);
        var hour = Calendar.Local(call.Now).Hour;
        if (box is not (FreeBox or AdvertBox))
            throw Refusal.BadRequest;
        if (drop["active"] <= 0 || !drop.IsOpen(call.Now) || !DateWindows.HoldsHour(drop["start_hours"], drop["end_hours"], hour))
            throw Refusal.Unavailable;
        if (settings[Settings.AirdropSlot] == drop["day_time_index"] || settings[Settings.AirdropsTaken] >= drop["limit_times"])
            throw Refusal.AlreadyDone;
        return drop;
    }

    /// <summary>Opens the box's chest into the player's holdings, and shows what came out.</summary>
    public static List<Amount> Take(Call call, TableRow drop, int box)
    {
        var settings = call.Player.Row(RecordKeys.Settings);
        settings[Settings.AirdropSlot] = drop["day_time_index"];
        settings[Settings.AirdropsTaken]++;
        var haul = Chests.Draw(call.World, drop[$"box_{box}"]);
        call.Player.Push(Messages.Rewards(haul));
        call.Player.Give(haul);
        return haul;
    }
}
