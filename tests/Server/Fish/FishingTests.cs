/*
 * Tests casting baits, harvesting the catch and buying slots. Both baits have a single catch at
 * 100 percent, so the gold brought home is known beforehand. A trip goes from a cast through its
 * waiting time to Harvest, and the test ends the wait by moving EndsAt to the present. The state
 * lives in the player's fishing row whose d3 is 1.
 */
using static Common.Wire.FishingExtension;

namespace Server.Tests.Fish;

public sealed class FishingTests : IDisposable
{
    const int Dough = 705000001;
    const int Worm = 705000002;
    const int Gold = 900000001;
    const int Diamond = 900000002;

    readonly TestServer test = TestServer.With(("fishing_catch",
    [
        new { id = 1, bait_id = Dough, goods_id = Gold, count_value = 60, probability = 100 },
        new { id = 2, bait_id = Worm, goods_id = Gold, count_value = 100, probability = 100 },
    ]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void Baits_go_out_once_on_owned_slots_and_land_their_catch_when_the_trip_is_over()
    {
        using var client = test.Play(player => player.Give(new Amount(Dough, 2), new Amount(Worm, 1)));
        var gold = test.Server.Read(client.Id, player => player.Count(Gold));
        // A hook code is 1,000,000 plus one digit per slot, counted from the right. In 1,000,021
        // slot 1 holds bait 1, the dough, and slot 2 holds bait 2, the worm.
        ProtoCmd Cast(int hook) => client.Command(Code, Fishing).With("d0", hook);

        // Two slots are owned: a bait on the third, a code that is no hook code or no bait at all is refused.
        client.AssertRefused(Refusal.BadRequest, Cast(1_000_100));
        client.AssertRefused(Refusal.BadRequest, Cast(21));
        client.AssertRefused(Refusal.BadRequest, Cast(1_000_000));
        client.AssertRefused(Refusal.NotReady, client.Command(Code, Harvest));

        client.Ask(Cast(1_000_021));
        Assert.Equal((1, 0), test.Server.Read(client.Id, player => (player.Count(Dough), player.Count(Worm))));
        // While a trip is out, neither another cast nor a harvest is accepted.
        client.AssertRefused(Refusal.NotReady, Cast(1_000_001));
        client.AssertRefused(Refusal.NotReady, client.Command(Code, Harvest));

        test.Server.Edit(client.Id, player => player.Rows(RecordKeys.Fishing).Find("d3", 1)!.EndsAt = player.World.Now);
        client.Pushes();
        Assert.Equal(3, client.Ask(client.Command(Code, Enter)).Obj.Field(RecordKeys.Fishing, "se"));
        client.Ask(client.Command(Code, Harvest));
        // 60 for the dough and 100 for the worm.
        Assert.Equal(gold + 160, test.Server.Read(client.Id, player => player.Count(Gold)));
        var field = test.Server.Read(client.Id, player => player.Rows(RecordKeys.Fishing).Find("d3", 1)!);
        // Harvesting sets the row back to se 1 and a code without baits.
        Assert.Equal((1, 1_000_000), (field["se"], field["d0"]));
    }

    [Fact]
    public void Slots_are_bought_for_the_price_of_their_row_up_to_five()
    {
        using var client = test.Play(player => player.Give(Diamond, 100));
        var diamonds = test.Server.Read(client.Id, player => player.Count(Diamond));
        // Two slots are owned at the start, so three purchases reach five and cost 30 diamonds
        // together.
        for (var slots = 3; slots <= 5; slots++)
        {
            client.Ask(client.Command(Code, BuySlot));
            Assert.Equal(slots, test.Server.Read(client.Id, player => player.Rows(RecordKeys.Fishing).Find("d3", 1)!["d1"]));
        }

        client.AssertRefused(Refusal.AtLimit, client.Command(Code, BuySlot));
        Assert.Equal(diamonds - 30, test.Server.Read(client.Id, player => player.Count(Diamond)));
    }
}
