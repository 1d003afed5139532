/*
 * Checks how the fish record merges pushed rows into the fish it already holds: rooms, ranks,
 * levels, experience, removal, work and capacity. Rows come from FishRow, which other test classes
 * use too. Known fish are updated in place, so a reference taken before a push shows the state
 * after it.
 */
using Game.Data.Growth;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Tests.User;

public sealed class FishRecordTests : IDisposable
{
    const int Clownfish = 300000001;
    const int Aquarium = 101000001;

    readonly PlayerApp app = new();

    /// <summary>
    /// The defaults describe a one-star, level 1 fish of the player's own, outside the pushed rooms
    /// and two seconds from finishing its work. An owner of -1 makes the row a removal.
    /// </summary>
    public static string FishRow(
        int id, int kind = Clownfish, int room = 0, int star = 1, int level = 1, int owner = PlayerApp.NinId, int exp = 0) =>
        $"id={id} nd={owner} fid={kind} rid={room} lv={level} ep={exp} se=1 a={star} t=2 c=0 d9=0";

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_fish_that_moves_is_listed_in_its_new_room_only()
    {
        var record = app.Push<PlayerFishRecord>(FishRow(1, room: 10), FishRow(2, room: 10));
        var fish = record.GetDef(1);

        app.Push<PlayerFishRecord>(FishRow(1, room: 11));

        Assert.Equal([2], record.GetListByRoomId(10)!.Keys);
        Assert.Same(fish, Assert.Single(record.GetListByRoomId(11)!.Values));
    }

    /// <summary>
    /// Fish 1 and 4 share rank 5 and stay in the order 1, 4 both ways, so ascending is not simply
    /// descending reversed.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 3, 1, 4, 2 })]
    [InlineData(false, new[] { 2, 1, 4, 3 })]
    public void A_rooms_fish_are_sorted_by_rank_and_equal_ranks_keep_the_rooms_order(bool descending, int[] expected)
    {
        var record = app.Push<PlayerFishRecord>(FishRow(1, room: 10), FishRow(2, room: 10), FishRow(3, room: 10), FishRow(4, room: 10),
            FishRow(5, room: 11));
        foreach (var (id, rank) in new[] { (1, 5), (2, 1), (3, 9), (4, 5), (5, 7) })
            record.GetDef(id).RankId = rank;

        var sorted = record.GetSortRecord(10, descending);

        Assert.Equal(expected, sorted.Keys);
        Assert.All(sorted, pair => Assert.Same(record.GetDef(pair.Key), pair.Value));
        // An unknown room throws instead of giving an empty result.
        Assert.Throws<KeyNotFoundException>(() => record.GetSortRecord(12, descending));
    }

    [Fact]
    public void A_level_gained_on_the_server_marks_the_held_fish_for_its_level_up()
    {
        var record = app.Push<PlayerFishRecord>(FishRow(1, level: 4));
        var fish = record.GetDef(1);
        Assert.False(fish.LevelDirty);

        app.Push<PlayerFishRecord>(FishRow(1, level: 5));
        Assert.True(fish.LevelDirty);
        // The mark lasts for one push: a row with the same level clears it again.
        app.Push<PlayerFishRecord>(FishRow(1, level: 5));
        Assert.False(fish.LevelDirty);
        Assert.Equal(5, fish.Level);
    }

    /// <summary>
    /// The client has fed 500 points to a fish that showed 100 and is still showing them; then the server's record comes,
    /// which holds the feed when it was eaten and not when it was turned down.
    /// </summary>
    [Theory]
    [InlineData(false, 600)]
    [InlineData(false, 100)]
    [InlineData(true, 600)]
    [InlineData(true, 100)]
    public void A_feed_on_show_ends_at_the_servers_experience_however_far_its_bar_has_risen(bool rising, int onServer)
    {
        var fish = app.Push<PlayerFishRecord>(FishRow(1, level: 2, exp: 100)).GetDef(1);
        (fish.AddExp, fish.Dirty) = (500, true);
        // Puts the bar midway: it began at 100 and now shows 350 of the way to 600.
        if (rising)
            (fish.GrowthStartExp, fish.Exp) = (100, 350);

        app.Push<PlayerFishRecord>(FishRow(1, level: 5, exp: onServer));

        // Start plus added points is where the bar will end. For 600 that can be 100 + 500; if the
        // feed was turned down, the sum must fall back to 100. GrowthStartExp is null while no bar
        // is rising, and Exp is then the start.
        Assert.Equal(onServer, (fish.GrowthStartExp ?? fish.Exp) + fish.AddExp);
        Assert.Equal(5, fish.Level);
    }

    [Fact]
    public void A_fish_that_is_gone_leaves_only_its_kind_behind()
    {
        var record = app.Push<PlayerFishRecord>(FishRow(1, room: 10));
        var fish = record.GetDef(1);

        // Fish 99 was never held, and its removal must pass without an error.
        app.Push<PlayerFishRecord>(FishRow(1, owner: -1), FishRow(99, owner: -1));

        Assert.Throws<ArgumentException>(() => record.GetDef(1));
        // The emptied room keeps its list, so callers get an empty one and not null.
        Assert.Empty(record.GetListByRoomId(10)!);
        Assert.False(fish.Trigger.IsActive());
        Assert.Equal([Clownfish], record.FishIds);
    }

    [Fact]
    public void A_working_fish_completes_with_its_countdown()
    {
        var fish = app.Push<PlayerFishRecord>(FishRow(1)).GetDef(1);

        // A countdown of 2 is still working after two ticks and completes on the third.
        app.Tick(2);
        fish.UpdateCurrentState();
        Assert.Equal(PlayerFishRecord.Working, fish.Status);
        app.Tick(1);
        fish.UpdateCurrentState();
        Assert.Equal(PlayerFishRecord.Completed, fish.Status);
    }

    [Fact]
    public void An_aquarium_takes_fish_up_to_the_capacity_of_its_room()
    {
        app.Push<PlayerBuildingObject>(TownRecordTests.Placed(1000, Aquarium));
        // The building alone offers no space until a room record names it.
        Assert.False(PlayerFishRecord.IsCapacityEnough(Aquarium, 1));

        app.Push<PlayerRoomRecord>("id=10 bid=1000 lv=1 c=0");
        // Fish 2 has room 0, so only fish 1 uses up capacity in this aquarium.
        var taken = app.Push<PlayerFishRecord>(FishRow(1, room: 10), FishRow(2)).GetDef(1).GetFishDef().Capacity;
        var free = GrowthManager.Instance.GetFishBoxLevelDef(Aquarium, 1).Capacity - taken;

        // A fish that exactly fills the remaining space is accepted, and one unit more is refused.
        Assert.True(PlayerFishRecord.IsCapacityEnough(Aquarium, free));
        Assert.False(PlayerFishRecord.IsCapacityEnough(Aquarium, free + 1));
    }
}
