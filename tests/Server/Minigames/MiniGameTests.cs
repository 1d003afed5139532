/*
 * Drives the racing mini-game and the paid cool-down through a real client connection, then checks
 * what the server stored. Each test starts its own TestServer, sends "B3" commands with Ask or
 * AssertRefused, and compares the reply with the player's row and goods through Read. Edit puts a
 * player straight into a state that would take long to play to. Goods are counted before the step
 * under test, so the checks are about differences and not about what a new player starts with.
 */
using Server.Minigames;

namespace Server.Tests.Minigames;

public sealed class MiniGameTests
{
    const int Gold = 900000001;
    const int Shells = 900000002;

    static Row Racing(Player player) => player.Row(RecordKeys.Racing);

    [Fact]
    public void A_win_pays_once_per_entry_and_only_for_the_level_entered()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.Level = 20);
        var entered = client.Ask(client.Command("B3", "b"));
        Assert.Equal(1, entered.Obj.IntDict["lvid"]);
        var gold = test.Server.Read(client.Id, player => player.Count(Gold));

        // The entry above was for level 1, so claiming level 2 is refused. That refusal leaves the
        // entry open, since the claim for level 1 still succeeds, and the win then closes it, so
        // the repeated claim is refused as well.
        client.AssertRefused(Refusal.NotReady, client.Command("B3", "d").With("lvid", 2));
        var won = client.Ask(client.Command("B3", "d").With("lvid", 1));
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, client.Command("B3", "d").With("lvid", 1));

        Assert.Equal((1, 20, 0), (won.Obj.IntDict["lvid"], won.Obj.IntDict["v"], won.Obj.IntDict["d0"]));
        Assert.Equal(gold + 150, test.Server.Read(client.Id, player => player.Count(Gold)));
        // The reply and the stored row use the same field names for different figures: "v" is 20
        // in the reply and 9 in the row, "d0" is 0 and then 1. Don't compare one with the other.
        Assert.Equal((2, 1, 9), test.Server.Read(client.Id, player => (Racing(player)["lv"], Racing(player)["d0"], Racing(player)["v"])));
    }

    [Fact]
    public void Boosters_are_counted_by_the_server_and_used_only_on_a_board()
    {
        using var test = new TestServer();
        using var client = test.Play();
        client.AssertRefused(Refusal.NotReady, client.Command("B3", "g").With("id", 1));
        var shells = test.Server.Read(client.Id, player => player.Count(Shells));

        var bought = client.Ask(client.Command("B3", "f").With("id", 2));
        Assert.Equal((2, 4), (bought.Obj.IntDict["id"], bought.Obj.IntDict["v"]));
        client.Ask(client.Command("B3", "b"));
        var used = client.Ask(client.Command("B3", "g").With("id", 1));
        Assert.Equal((1, 2), (used.Obj.IntDict["id"], used.Obj.IntDict["v"]));
        client.AssertRefused(Refusal.BadRequest, client.Command("B3", "g").With("id", 3));
        // The two shells are the cost of the purchase, the entry and the use taken together,
        // because the count was read before all three.
        Assert.Equal(shells - 2, test.Server.Read(client.Id, player => player.Count(Shells)));
    }

    [Fact]
    public void A_progress_reward_waits_for_its_challenges_and_is_claimed_once()
    {
        using var test = new TestServer();
        using var client = test.Play();
        client.AssertRefused(Refusal.NotReady, client.Command("B3", "e"));
        // One win leaves "d0" at 1 in the first test, so writing 3 here saves playing three
        // boards. After the claim "d1" is 2, and the same 3 no longer earns a reward.
        test.Server.Edit(client.Id, player => Racing(player)["d0"] = 3);
        var gold = test.Server.Read(client.Id, player => player.Count(Gold));

        client.Ask(client.Command("B3", "e"));
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, client.Command("B3", "e"));
        Assert.Equal((gold + 200, 2), test.Server.Read(client.Id, player => (player.Count(Gold), Racing(player)["d1"])));
    }

    /// <summary>
    /// Part of a minute is charged as a whole one: 60 seconds cost 1, 61 cost 2, and 10800 / 60
    /// gives 180. Nothing left to wait costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    [InlineData(10800, 180)]
    public void A_cool_down_costs_a_coin_for_every_minute_begun(double seconds, int cost) => Assert.Equal(cost, MiniGames.CostOf(seconds));

    [Fact]
    public void A_cool_down_is_sold_only_while_the_game_is_cooling_and_refills_its_tries()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.Give(Shells, 500));
        client.AssertRefused(Refusal.NotReady, client.Command("B3", "a"));
        // Spending every default try of game 1 is what starts its cool-down; before that the sale
        // is refused.
        test.Server.Edit(client.Id, player =>
        {
            for (var i = 0; i < MiniGames.DefaultTries; i++)
                MiniGames.Spend(player, 1);
        });
        var shells = test.Server.Read(client.Id, player => player.Count(Shells));

        client.Ask(client.Command("B3", "a"));
        client.Pushes();

        // The test leaves the clock alone, so the whole cool-down is still to run and the price is
        // the 180 that CostOf gives for 10800 seconds.
        Assert.Equal(shells - 180, test.Server.Read(client.Id, player => player.Count(Shells)));
        Assert.Equal(MiniGames.DefaultTries, test.Server.Read(client.Id, player => player.Rows(RecordKeys.MiniGames).Get(1)["c"]));
    }
}
