/*
 * Draws prizes from a wheel's reward slots, once or ten times for a request. Both commands check
 * the wheel with OpenWheel, settle the price, and then call Spin, which draws, gives the prize and
 * notes the slot in the reply.
 */
namespace Server.Lobby;

/// <summary>The fortune wheel. The first single spin of a day is free.</summary>
static class Wheel
{
    [Command(WorldMapExtension.Code, WorldMapExtension.Spin)]
    static void SpinOnce(Call call)
    {
        var wheel = OpenWheel(call);
        var settings = call.Player.Row(RecordKeys.Settings);
        // The free spin is used up before any payment is asked; only this command looks at it.
        if (settings[Settings.FreeSpins] > 0)
            settings[Settings.FreeSpins]--;
        else
            call.Player.Pay(Amount.Of(wheel));

        Spin(call, wheel);
        call.Reply.IntDict["p"] = 1;
    }

    /// <summary>The wheel stays still for these; a reward list shows the prizes.</summary>
    [Command(WorldMapExtension.Code, WorldMapExtension.Spin10)]
    static void SpinTenTimes(Call call)
    {
        var wheel = OpenWheel(call);
        call.Player.Pay(Amount.Of(wheel).Times(10));
        // The spread runs all ten spins before the push. Each overwrites "st", so the reply keeps
        // the last slot.
        call.Player.Push(Messages.Rewards([.. Enumerable.Range(0, 10).Select(_ => Spin(call, wheel))]));
        call.Reply.IntDict["p"] = 0;
    }

    static TableRow OpenWheel(Call call)
    {
        var wheel = call.Tables["event_spin_def"].Get(call.Int("id"));
        var window = call.Tables["event_schedule_def"].Find(wheel.Id);
        // A wheel with no schedule row is open at all times; one that has a row must be active and
        // within its dates.
        return window is null || (window["active"] == 1 && window.IsOpen(call.Now)) ? wheel : throw Refusal.Unavailable;
    }

    static Amount Spin(Call call, TableRow wheel)
    {
        var slot = call.World.Random.DrawOne(call.Tables["event_spin_reward"].Where("event_id", wheel.Id));
        call.Player.Give(Amount.Of(slot));
        call.Reply.IntDict["st"] = slot["slot_id"];
        return Amount.Of(slot);
    }
}
