using Common.Formulas;

namespace Server.Lobby;

/// <summary>An air drop lands in certain hours; one of its two boxes, each a chest's goods id, may be taken.</summary>
static class Airdrops
{
    [Command(WorldMapExtension.Code, WorldMapExtension.Airdrop)]
    static void Claim(Call call)
    {
        var (dropId, box) = Math.DivRem(call.Int("id"), 100);
        var drop = call.Tables["def_event_airdrop"].Get(dropId);
        var settings = call.Player.Row(RecordKeys.Settings);
        var hour = Calendar.Local(call.Now).Hour;
        if (box is not (1 or 2))
            throw Refusal.BadRequest;
        if (drop["active"] <= 0 || !drop.IsOpen(call.Now) || !DateWindows.HoldsHour(drop["start_hours"], drop["end_hours"], hour))
            throw Refusal.Unavailable;
        if (settings[Settings.AirdropSlot] == drop["day_time_index"] || settings[Settings.AirdropsTaken] >= drop["limit_times"])
            throw Refusal.AlreadyDone;

        settings[Settings.AirdropSlot] = drop["day_time_index"];
        settings[Settings.AirdropsTaken]++;
        var haul = Chests.Draw(call.World, drop[$"box_{box}"]);
        call.Player.Push(Messages.Rewards(haul));
        call.Player.Give(haul);
    }
}
