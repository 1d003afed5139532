/*
 * Sends trains out with goods and follows them until they are back, then checks locked trains and
 * what paid actions cost. Create must come first, because it makes the train and material rows
 * whose keys the later commands carry. Filling the last slot with Put sends the train off, and
 * Enter after its return reports the score in the history. Each test gives the player plenty of
 * every material, so that a refusal has another cause.
 */
using static Common.Goods.GoodsConverter;
using static Common.Wire.TrainDealExtension;

namespace Server.Tests.Trade;

public sealed class TrainTests : IDisposable
{
    readonly TestServer test = TestServer.With(("starter_goods", []), ("default_build", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void Trains_are_created_once_each_and_a_full_train_leaves_and_counts_its_score_when_it_is_back()
    {
        using var client = test.Play(player =>
        {
            player.Level = 15;
            foreach (var material in player.Tables["train_deal_material_def"])
                player.Give(material["goods_id"], 40);
        });
        var created = client.Ask(client.Command(Code, Create)).Obj;
        Assert.Equal(3, created.Rows(RecordKeys.TrainDeals).Count);
        Assert.Equal(9, created.Rows(RecordKeys.TrainMaterials).Count);
        Assert.True(created.ProtoDict.ContainsKey(RecordKeys.TrainHistory));

        // Asking again, as a player with every train does, adds none and leaves them as they are.
        var again = client.Ask(client.Command(Code, Create)).Obj;
        // The reply has no train rows the second time, since none were added.
        Assert.False(again.ProtoDict.ContainsKey(RecordKeys.TrainDeals));
        // Slots name their train by its number, d0, which matches the train's d1. Commands want
        // the row keys, so both are looked up.
        var (train, slots) = test.Server.Read(client.Id, player =>
            (player.Rows(RecordKeys.TrainDeals).Single(row => row["d1"] == 1).Key,
             player.Rows(RecordKeys.TrainMaterials).Where(row => row["d0"] == 1).Select(row => row.Key).ToList()));

        foreach (var slot in slots)
            Assert.Equal(slot, client.Ask(client.Command(Code, Put).With("d0", train).With("d1", slot)).Obj.IntDict["d1"]);
        // The last Put filled the train and sent it off, so it takes nothing more.
        client.AssertRefused(Refusal.NotReady, client.Command(Code, Put).With("d0", train).With("d1", slots[0]));
        // The clone keeps the values from the departure, to compare with the history after the row
        // has changed.
        var sealedTrain = test.Server.Read(client.Id, player => player.Rows(RecordKeys.TrainDeals).Get(train).Data.Clone());
        // The journey takes 1200 seconds, or 20 minutes, so the 21 minutes below bring the train
        // back.
        Assert.Equal((1, 1200), (sealedTrain.IntDict["se"], (int)test.Server.Read(client.Id, player =>
            player.Rows(RecordKeys.TrainDeals).Get(train).SecondsLeft(player.World.Now))));
        // A score above 0 keeps the history check below from passing on an empty value.
        Assert.True(sealedTrain.IntDict["v"] > 0);

        test.Clock.Advance(TimeSpan.FromMinutes(21));
        client.Pushes();
        var back = client.Ask(client.Command(Code, Enter)).Obj;
        Assert.Equal((sealedTrain.IntDict["v"], 1), (back.Field(RecordKeys.TrainHistory, "d1"), back.Field(RecordKeys.TrainHistory, "d2")));
        var reward = test.Server.Read(client.Id, player => player.Rows(RecordKeys.TrainDailyRewards).First(row => row["se"] == 1).Key);
        var coins = test.Server.Read(client.Id, player => player.Count(GOLD));
        client.Ask(client.Command(Code, GetDailyReward).With("id", reward));
        Assert.Equal(coins + 200, test.Server.Read(client.Id, player => player.Count(GOLD)));
        // The reward has been paid out, so a second claim is refused.
        client.AssertRefused(Refusal.NotReady, client.Command(Code, GetDailyReward).With("id", reward));
    }

    [Fact]
    public void A_locked_train_refuses_goods_and_a_call_back_or_a_new_slot_is_paid_for()
    {
        using var client = test.Play(player =>
        {
            // At level 12 the third train has its rows already but may not be loaded yet.
            player.Level = 12;
            player.Give(GOLD, 50);
            foreach (var material in player.Tables["train_deal_material_def"])
                player.Give(material["goods_id"], 40);
        });
        client.Ask(client.Command(Code, Create));
        var (locked, lockedSlot, first, firstSlots) = test.Server.Read(client.Id, player =>
        {
            var trains = player.Rows(RecordKeys.TrainDeals);
            var slots = player.Rows(RecordKeys.TrainMaterials);
            return (trains.Single(row => row["d1"] == 3).Key, slots.First(row => row["d0"] == 3).Key,
                trains.Single(row => row["d1"] == 1).Key, slots.Where(row => row["d0"] == 1).Select(row => row.Key).ToList());
        });
        client.AssertRefused(Refusal.LevelTooLow, client.Command(Code, Put).With("d0", locked).With("d1", lockedSlot));

        client.Ask(client.Command(Code, RefreshSlot).With("id", first).With("m", firstSlots[0]));
        // The 50 gold paid for one new slot, and what is left does not cover another.
        client.AssertRefused(Refusal.NotEnough(GOLD), client.Command(Code, RefreshSlot).With("id", first).With("m", firstSlots[1]));
        client.AssertRefused(Refusal.NotReady, client.Command(Code, Arrival).With("id", first));
        // The refreshed slot keeps its key, so the list read earlier still fits.
        foreach (var slot in firstSlots)
            client.Ask(client.Command(Code, Put).With("d0", first).With("d1", slot));
        // Before the departure the answer was NotReady. Now the train is away, and only the
        // diamonds, of which none were given, are missing.
        client.AssertRefused(Refusal.NotEnough(DIAMOND), client.Command(Code, Arrival).With("id", first));
    }
}
