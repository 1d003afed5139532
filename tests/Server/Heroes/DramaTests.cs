/*
 * Drives the story hero commands through a client link and compares the answers with the player's
 * stored rows. Each test plays a fresh player on the server that the class holds, sends commands,
 * and edits the rows directly where a state would take long to reach in play. Such edits, and some
 * commands, are followed by a call that takes the server's own messages off the link. Friendship
 * finds the row that most of the checks turn on.
 */
using Common.Goods;
using Server.Storage;
using static Common.Wire.DramaExtension;

namespace Server.Tests.Heroes;

/// <summary>The story heroes of the shipped tables: gifts for energy, cards opened in order, energy bought, badge pages claimed.</summary>
public sealed class DramaTests : IDisposable
{
    const int Ember = 300000001;
    const int Sapphire = 302000001;
    const int StarCookie = 703000004;
    const int Pearl = 711000001;
    const int BerryJuice = 710000001;
    const int FirstBadge = 915000001;

    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_gift_costs_the_heros_energy_and_the_gift_and_earns_its_favour_and_is_refused_whole_otherwise()
    {
        using var client = test.Play(player => player.Give(StarCookie, 2));
        client.Pushes();
        var open = client.Ask(client.Command(Code, Open)).Obj;
        Assert.True(open.ProtoDict.ContainsKey(RecordKeys.Stories) && open.ProtoDict.ContainsKey(RecordKeys.DramaHeroes));
        // Sapphire has no row after the opening, which is why a gift to her is answered with
        // NotFound further down.
        Assert.DoesNotContain(Read(player => player.Rows(RecordKeys.DramaHeroes)), row => row["gid"] == Sapphire);

        var reply = client.Ask(Gift(Ember, StarCookie)).Obj;
        Assert.Equal((Ember, StarCookie), (reply.IntDict[Id], reply.IntDict[Goods]));
        // One of the two cookies is gone, favour stands at 5 and energy at 18. These are the
        // figures that the refusals below must leave alone.
        Assert.Equal((5, 18, 1), Read(player => (Friendship(player)["d0"], player.Row(RecordKeys.Stories)["v"], player.Count(StarCookie))));

        client.AssertRefused(Refusal.BadRequest, Gift(Ember, BerryJuice));
        client.AssertRefused(Refusal.NotFound, Gift(Sapphire, Pearl));
        // One point of energy is too little for a gift. The second cookie is still held, so energy
        // is the one thing missing.
        test.Server.Edit(client.Id, player => player.Row(RecordKeys.Stories)["v"] = 1);
        client.Pushes();
        client.AssertRefused(Refusal.NotEnoughEnergy, Gift(Ember, StarCookie));
        // Favour and cookies are as they were after the first gift, and energy is still the 1 set
        // above, so no refusal took a part of the price.
        Assert.Equal((5, 1, 1), Read(player => (Friendship(player)["d0"], player.Row(RecordKeys.Stories)["v"], player.Count(StarCookie))));

        ProtoCmd Gift(int hero, int gift) => client.Command(Code, Exchange).With(Id, hero).With(Goods, gift).With(Count, 1);
        T Read<T>(Func<Player, T> read) => test.Server.Read(client.Id, read);
    }

    [Fact]
    public void Cards_open_one_after_another_once_their_favour_stars_and_goods_are_there_and_give_their_badges()
    {
        using var client = test.Play(player => player.Give(Pearl, 1));
        client.Pushes();
        client.Ask(client.Command(Code, Open));
        // Unlock wants the key of the friendship row, whereas a gift names the hero by goods id.
        var row = test.Server.Read(client.Id, player => Friendship(player).Key);
        ProtoCmd Unlock() => client.Command(Code, DramaExtension.Unlock).With(Id, row).With(DramaExtension.Fish, 0);

        client.AssertRefused(Refusal.NotReady, Unlock());
        // With favour raised to 10 the same command passes, so favour alone held the first card
        // back.
        test.Server.Edit(client.Id, player => Friendship(player)["d0"] = 10);
        client.Pushes();
        Assert.Equal(Ember, client.Ask(Unlock()).Obj.IntDict[Goods]);
        // Single also fails the test if the reward scene is sent twice. The badge comes in this
        // push and not in the answer to the command.
        var rewards = client.Pushes().Single(push => push.Is(WorldMapExtension.Code, WorldMapExtension.OpenRewardScene));
        Assert.Contains(rewards.Obj.ProtoDict["rd"].ObjArray, goods => goods.IntDict["gid"] == FirstBadge);

        // The second card asks for a pearl, which it takes; the third for a star the starter fish lacks.
        test.Server.Edit(client.Id, player => (Friendship(player)["d0"], player.Rows(RecordKeys.Fish).First()["a"]) = (100, 1));
        client.Pushes();
        client.Ask(Unlock());
        client.Pushes();
        client.AssertRefused(Refusal.NotReady, Unlock());
        // Raises the star of each Ember fish the player has, after which the third card opens
        // without any other change.
        test.Server.Edit(client.Id, player => player.Rows(RecordKeys.Fish).Where(fish => fish["fid"] == Ember).ToList().ForEach(fish => fish["a"] = 2));
        client.Pushes();
        client.Ask(Unlock());
        client.Pushes();
        // Three cards are open now, so the refusal changes from NotReady, which waiting or playing
        // can cure, to AtLimit.
        client.AssertRefused(Refusal.AtLimit, Unlock());

        // The three cards gave three badges with consecutive ids, from 915000001 to 915000003.
        // They are sorted first, so the order of the rows does not matter.
        Assert.Equal((3, 0, $"{FirstBadge},{FirstBadge + 1},{FirstBadge + 2}"), test.Server.Read(client.Id, player =>
            (Friendship(player)["d1"], player.Count(Pearl), string.Join(',', player.Rows(RecordKeys.HeroBadges).Select(badge => badge["gid"]).Order()))));
    }

    [Fact]
    public void Energy_is_bought_at_the_growing_price_until_the_days_purchases_run_out()
    {
        using var client = test.Play(player => player.Give(GoodsConverter.DIAMOND, 200));
        client.Pushes();
        var diamonds = test.Server.Read(client.Id, player => player.Count(GoodsConverter.DIAMOND));
        // With the energy a new player has, buying is refused. Setting it to 0 below is what lets
        // the purchases through.
        client.AssertRefused(Refusal.AlreadyDone, client.Command(Code, BuyEnergy));

        test.Server.Edit(client.Id, player => player.Row(RecordKeys.Stories)["v"] = 0);
        client.Pushes();
        for (var purchase = 0; purchase < 6; purchase++)
        {
            client.Ask(client.Command(Code, BuyEnergy));
            // Energy is emptied again after each purchase, or the next one could be refused for
            // the energy just bought. The count of purchases in the same row is left alone.
            test.Server.Edit(client.Id, player => player.Row(RecordKeys.Stories)["v"] = 0);
            client.Pushes();
        }

        client.AssertRefused(Refusal.AtLimit, client.Command(Code, BuyEnergy));
        // The six prices add up to 85 diamonds. The refused seventh purchase adds neither to the
        // cost nor to the count of 6.
        Assert.Equal((diamonds - (5 + 5 + 10 + 15 + 20 + 30), 6), test.Server.Read(client.Id, player =>
            (player.Count(GoodsConverter.DIAMOND), player.Row(RecordKeys.Stories)["c"])));
    }

    [Fact]
    public void A_page_of_badges_is_claimed_once_and_only_when_every_badge_is_held()
    {
        using var client = test.Play();
        ProtoCmd Claim() => client.Command(Code, UnlockedBadgePuzzle).With(Id, 1);
        client.Pushes();

        client.AssertRefused(Refusal.NotReady, Claim());
        test.Server.Edit(client.Id, player =>
        {
            // The page needs badges 915000001, 915000004 and 915000007, which are not consecutive.
            // They are added as rows, since earning them would mean opening cards of several
            // heroes.
            foreach (var badge in (int[])[FirstBadge, FirstBadge + 3, FirstBadge + 6])
                player.Rows(RecordKeys.HeroBadges).Add(new Row { ["nd"] = player.Id, ["gid"] = badge });
        });
        client.Pushes();
        // Read after the badges are in place, so that the 30 diamonds checked at the end come from
        // the claim alone. The refused second claim must not add another 30.
        var diamonds = test.Server.Read(client.Id, player => player.Count(GoodsConverter.DIAMOND));

        Assert.Equal(1, client.Ask(Claim()).Obj.IntDict[Id]);
        client.Pushes();
        client.AssertRefused(Refusal.AlreadyDone, Claim());
        Assert.Equal(diamonds + 30, test.Server.Read(client.Id, player => player.Count(GoodsConverter.DIAMOND)));
    }

    /// <summary>
    /// Returns the player's own row and not a copy, so a write to it inside Edit changes the
    /// player. The hero's row has to exist, because a missing one is not caught here.
    /// </summary>
    static Row Friendship(Player player) => player.Rows(RecordKeys.DramaHeroes).Find("gid", Ember)!;
}
