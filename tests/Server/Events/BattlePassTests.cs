/*
 * Plays the battle pass as a client against a test server built anew for each test. Experience
 * goes in on the server through BattlePass.Earn, while claims, tier purchases and chest draws
 * travel as commands. Outcomes are read back from the player's row whose d0 is 1: d4 is the tier
 * reached, d1 the experience left over, d2 and d3 the last tiers claimed on the standard and
 * premium tracks.
 */
using Server.Events;
using static Common.Wire.BattlePassExtension;

namespace Server.Tests.Events;

public sealed class BattlePassTests : IDisposable
{
    const int Tiers = 10;

    readonly TestServer test = TestServer.With(("starter_goods", []), ("default_build", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void Experience_reaches_tiers_whose_rewards_are_claimed_in_order_on_each_track()
    {
        using var client = test.Play();
        var pk = client.Package.Rows(RecordKeys.BattlePasses).Single(row => row.IntDict["d0"] == 1).IntDict["id"];
        client.AssertRefused(Refusal.NotReady, Claim(client, pk, 1, premium: false));

        Earn(client, 250);
        var pass = Pass(client.Id);
        // A tier takes 100 experience, so 250 gives tier 2 with 50 left over.
        Assert.Equal((2, 50), (pass["d4"], pass["d1"]));

        var gold = test.Server.Read(client.Id, player => player.Count(GOLD));
        client.Ask(Claim(client, pk, 1, premium: false));
        Assert.Equal(gold + 200, test.Server.Read(client.Id, player => player.Count(GOLD)));

        // Tier 1 was just claimed, tier 3 is not reached, the premium track is still closed, and
        // tier 11 lies past the end.
        foreach (var (tier, premium, refusal) in new[]
        {
            (1, false, Refusal.AlreadyDone),
            (3, false, Refusal.NotReady),
            (1, true, Refusal.NotReady),
            (Tiers + 1, false, Refusal.NotFound),
        })
            client.AssertRefused(refusal, Claim(client, pk, tier, premium));

        // Deal package 8 opens the premium track, seen as d5 being 1. The tiers already reached
        // count for it at once.
        test.Server.Edit(client.Id, player => player.Raise(new DealPackageBought(8)));
        Assert.NotEmpty(client.Pushes());
        client.Ask(Claim(client, pk, 1, premium: true));
        client.Ask(Claim(client, pk, 2, premium: true));
        Assert.Equal((1, 2, 1), (Pass(client.Id)["d2"], Pass(client.Id)["d3"], Pass(client.Id)["d5"]));
    }

    [Fact]
    public void A_bought_tier_costs_its_price_and_the_chest_at_the_end_takes_surplus_experience()
    {
        // Exactly the price of nine tiers at 15 diamonds, as tier 1 is reached by experience.
        using var client = test.Play(player => player.Give(DIAMOND, 15 * (Tiers - 1)));
        var pk = client.Package.Rows(RecordKeys.BattlePasses).Single(row => row.IntDict["d0"] == 1).IntDict["id"];

        Earn(client, 100);
        for (var tier = 2; tier <= Tiers; tier++)
            client.Ask(client.Command(Code, BuyNextTier).With("id", pk));
        Assert.Equal((Tiers, 0), (Pass(client.Id)["d4"], test.Server.Read(client.Id, player => player.Count(DIAMOND))));
        client.AssertRefused(Refusal.AtLimit, client.Command(Code, BuyNextTier).With("id", pk));

        // The chest opens only once every standard reward is taken, and for experience left over.
        Earn(client, 30);
        var draw = client.Command(Code, Draw).With("id", pk);
        client.AssertRefused(Refusal.NotReady, draw);
        for (var tier = 1; tier <= Tiers; tier++)
            client.Ask(Claim(client, pk, tier, premium: false));
        client.Ask(draw);
        Assert.NotEmpty(client.Pushes());
        // The draw took 20 of the 30 experience. The 10 left do not pay for another, so the next
        // draw asks for diamonds, of which there are none.
        Assert.Equal(10, Pass(client.Id)["d1"]);
        client.AssertRefused(Refusal.NotEnough(DIAMOND), draw);
    }

    /// <summary>Earns experience, and takes the push that tells of it.</summary>
    void Earn(TestClient client, int xp)
    {
        test.Server.Edit(client.Id, player => BattlePass.Earn(player, xp));
        Assert.Contains(client.Pushes(), push => push.Code() == "B6/c");
    }

    Row Pass(int id) => test.Server.Read(id, player => player.Rows(RecordKeys.BattlePasses).Find("d0", 1)!);

    /// <summary>
    /// BattlePassExtension.Claim is written out because this method hides the statically imported
    /// member of the same name.
    /// </summary>
    static ProtoCmd Claim(TestClient client, int pk, int tier, bool premium) =>
        client.Command(Code, BattlePassExtension.Claim).With("id", pk).With(Tier, tier).With(Premium, premium ? 1 : 0);
}
