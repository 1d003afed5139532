/*
 * Visits the aquarium of the player Coral as a guest and harvests it for the host. The host's data
 * is read and changed straight on the server before the visit, so the aquarium opens with one
 * locked fish and the others ready. The harvest is then checked on both sides: the host's fish and
 * gold, and the guest's friend coins on the server and in the client's bank.
 */
using Common.Goods;
using Harness;
using Journeys.Social;
using Server.Players;

namespace Journeys.Fish;

/// <summary>A friend's aquarium, visited from the friends list.</summary>
public sealed class FriendAquariumJourneys
{
    const int Coral = 102;
    const int Reef = 101000001;
    const int Finished = 2;
    const int Hungry = 3;

    [Fact]
    public void A_friend_harvests_the_unlocked_finished_fish_of_a_visited_aquarium_and_earns_a_friend_coin_for_each()
    {
        using var game = Journey.InTown(player => player.Level = 12);
        var (open, locked, helped) = game.Server.Read(Coral, host =>
        {
            // The reef's room is found through its building and must be the only one; at least two
            // fish must live in it. One of them gets locked, so with 4 fish helped is 3.
            var reef = host.Rows(RecordKeys.Rooms).Single(room => host.Rows(RecordKeys.Buildings).Get(room["bid"])["gid"] == Reef).Key;
            var fish = host.Rows(RecordKeys.Fish).Where(row => row["rid"] == reef).ToList();
            return (fish[0].Key, fish[1].Key, fish.Count - 1);
        });
        game.Server.Edit(Coral, host =>
        {
            // All the host's fish become finished, the locked one too, so the harvest has to skip
            // that one for its lock and not for its state.
            foreach (var fish in host.Rows(RecordKeys.Fish))
                (fish["se"], fish["c"]) = (Finished, 0);
            host.Rows(RecordKeys.Fish).Get(locked)["d9"] = 1;
        });
        var coins = game.FromServer(player => player.Count(GoodsConverter.FriendCoin));
        var hostGold = game.Server.Read(Coral, host => host.Count(GoodsConverter.GOLD));

        game.OpenFriends().Click($"Friends/{Coral}/Visit").WaitForText("Hud/Visit/Nickname", "Coral");
        game.WaitForTown();
        game.ClickObject(Reef).WaitFor("Aquarium/Tank").WaitFor("Aquarium/HelpHarvest");
        Assert.False(game.Sees("Aquarium/FeedAll"));
        game.Wait(1).Picture("aquarium-friend");

        game.Click("Aquarium/HelpHarvest");
        // Only one fish is waited for; the checks below expect the server to have settled the
        // whole harvest with it.
        game.WaitUntil(() => game.Server.Read(Coral, host => host.Rows(RecordKeys.Fish).Get(open)["se"]) == Hungry, "the friend's fish harvested");
        Assert.Equal(Finished, game.Server.Read(Coral, host => host.Rows(RecordKeys.Fish).Get(locked)["se"]));
        Assert.True(game.Server.Read(Coral, host => host.Count(GoodsConverter.GOLD)) > hostGold);
        Assert.Equal(coins + helped, game.FromServer(player => player.Count(GoodsConverter.FriendCoin)));
        game.WaitUntil(() => Game.User.Player.Instance.GetPlayerBank().FindByGoodsId(GoodsConverter.FriendCoin) == coins + helped, "the friend coin");

        // Only the locked fish is left: a second try sends nothing.
        game.Wait(3).Click("Aquarium/HelpHarvest").Wait(.5f);
        Assert.Equal(coins + helped, game.FromServer(player => player.Count(GoodsConverter.FriendCoin)));
    }
}
