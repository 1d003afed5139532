/*
 * Checks the chapter mode against a small world of its own: two chapters of two levels, with
 * rewards, chests, a story and a monster set in the constructor tables. A show takes two requests,
 * Enter and then Result, and one entry pays for one result; a batch instead brings several rounds
 * in a single request. Winning a level opens the next, so tests reach later levels by calling Win
 * in order. The expected numbers follow from the costs and limits in Level.
 */
using Common.Goods;
using Server.Commands;
using Server.Players;
using Server.Storage;

namespace Server.Tests.Battle;

public sealed class ChaptersTests : IDisposable
{
    const int Clownfish = 300000001;

    /// <summary>
    /// Each level's reward id equals its own id, and its gold is 100 times that id, so a reward
    /// shows which level it came from. The diamond row has probability 0 and must never be drawn,
    /// while the rows at 100 always are. Only level 1 has a monster, and only chapter 1 has chests,
    /// at 3 and 6 stars.
    /// </summary>
    readonly TestServer test = TestServer.With(
        ("starter_goods", []),
        ("default_build", []),
        ("compass_map_def", [Level(1, 1, 1), Level(2, 1, 2), Level(3, 2, 1), Level(4, 2, 2)]),
        ("compass_level_reward_def",
        [
            new { id = 1, reward_id = 1, goods_id = GoodsConverter.GOLD, count_value = 100, cell = 0, probability = 100 },
            new { id = 2, reward_id = 1, goods_id = GoodsConverter.DIAMOND, count_value = 1, cell = 0, probability = 0 },
            new { id = 3, reward_id = 2, goods_id = GoodsConverter.GOLD, count_value = 200, cell = 0, probability = 100 },
            new { id = 4, reward_id = 3, goods_id = GoodsConverter.GOLD, count_value = 300, cell = 0, probability = 100 },
            new { id = 5, reward_id = 4, goods_id = GoodsConverter.GOLD, count_value = 400, cell = 0, probability = 100 },
        ]),
        ("compass_chapter_def", [new { id = 1, mode = 0, chapter = 1, star = 3 }, new { id = 2, mode = 0, chapter = 1, star = 6 }]),
        ("compass_chapter_reward_def",
        [
            new { id = 1, chapter_def_id = 1, goods_id = GoodsConverter.GOLD, count_value = 50, cell = 0 },
            new { id = 2, chapter_def_id = 1, goods_id = GoodsConverter.DIAMOND, count_value = 5, cell = 0 },
        ]),
        ("compass_story_step_def", [new { id = 7, chapter_id = 1, level_id = 2, story_name = "MariStory1", active = 1 }]),
        ("compass_monster_def", [new { id = 5, map_id = 1, skin = "coral", hp = 300, rounds = 4, battle_seconds = 90 }]));

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_login_brings_every_level_in_order_and_every_chest_of_the_chapters()
    {
        using var client = test.Play();
        var levels = client.Package.Rows(RecordKeys.CompassLevels);

        // The levels must arrive sorted by chapter and then by level.
        Assert.Equal([(1, 1), (1, 2), (2, 1), (2, 2)], levels.Select(row => (row.IntDict["cpid"], row.IntDict["lvid"])));
        // A new player has no stars and the full five challenges that Level sets.
        Assert.All(levels, row => Assert.Equal((0, 5), (row.IntDict["v"], row.IntDict["d1"])));
        Assert.Equal([3, 6], client.Package.Rows(RecordKeys.ChapterRewards).Select(row => row.IntDict["a"]));
        Assert.Equal((1, 1), (client.Package.Field(RecordKeys.Chapters, "cpid"), client.Package.Field(RecordKeys.Chapters, "lvid")));
    }

    [Fact]
    public void A_show_needs_a_team_an_open_level_and_energy_and_a_result_counts_once_for_the_show_entered()
    {
        using var client = test.Play(player => Team(player));
        var first = LevelId(client, 1, 1);
        // A result without an entry is refused in the same way as one sent twice.
        client.AssertRefused(Refusal.AlreadyDone, Result(client, stars: 3, won: 1));
        // Level 2 stays closed until level 1 has been won.
        client.AssertRefused(Refusal.NotReady, Enter(client, LevelId(client, 1, 2)));

        var entered = client.Ask(Enter(client, first)).Obj;
        Assert.Equal((first, 1), (entered.IntDict["id"], entered.IntDict["tid"]));

        // The level's monster gives a ring duel its seconds and rounds; a level without one gives none.
        Assert.Equal((90, 4), (entered.IntDict["t"], entered.IntDict["c"]));
        // Entering itself takes the price: 5 energy, which leaves 25 of 30, and one of the five
        // challenges.
        Assert.Equal((25, 4), (entered.Field(RecordKeys.Chapters, "v"), entered.Field(RecordKeys.CompassLevels, "d1")));

        // A win's stars are kept within one to three; it opens the next level and draws the sure rewards only.
        var result = client.Ask(Result(client, stars: 0, won: 1)).Obj;
        // The last two values stay 0 because this win opens neither a new chapter nor ends the
        // last one.
        Assert.Equal((1, first, 0, 0), (result.IntDict["rt"], result.IntDict["id"], result.IntDict["d0"], result.IntDict["d1"]));
        Assert.Equal(1, result.Field(RecordKeys.CompassLevels, "v"));
        // Only the gold arrives, as the diamond row of the same reward has probability 0.
        Assert.Equal([(GoodsConverter.GOLD, 100)], result.ObjArray.Single().ObjArray.Select(item => (item.IntDict["gid"], item.IntDict["c"])));
        Assert.Equal(2, result.Field(RecordKeys.Chapters, "lvid"));
        // The first result used up the entry, so a second needs a new one.
        client.AssertRefused(Refusal.AlreadyDone, Result(client, stars: 3, won: 1));

        // A better result raises the stars, a worse one or a loss leaves them.
        client.Ask(Enter(client, first));
        Assert.Equal(3, client.Ask(Result(client, stars: 9, won: 1)).Obj.Field(RecordKeys.CompassLevels, "v"));
        client.Ask(Enter(client, first));
        client.Ask(Result(client, stars: 1, won: 0));
        // Read from the server's own record, which shows that the lost show left the three stars
        // in place.
        Assert.Equal(3, test.Server.Read(client.Id, player => player.Rows(RecordKeys.CompassLevels).Get(first)["v"]));
        // This level has no monster, so the reply leaves "t" out instead of sending 0.
        Assert.False(client.Ask(Enter(client, LevelId(client, 1, 2))).Obj.IntDict.ContainsKey("t"));

        // One less than the 5 a show costs. The level still has two of its five challenges after
        // three entries, so energy is the only thing missing.
        test.Server.Edit(client.Id, player => player.Row(RecordKeys.Chapters)["v"] = 4);
        client.Pushes();
        client.AssertRefused(Refusal.Bubble(775), Enter(client, first));
    }

    [Fact]
    public void The_last_level_of_a_chapter_opens_the_next_and_the_last_of_all_says_so()
    {
        using var client = test.Play(player => Team(player));
        Win(client, 1, 1);
        // Winning a chapter's last level sets "d0" and moves the player to level 1 of the next
        // chapter.
        var opened = Win(client, 1, 2);
        Assert.Equal((1, 0), (opened.IntDict["d0"], opened.IntDict["d1"]));
        Assert.Equal((2, 1), (opened.Field(RecordKeys.Chapters, "cpid"), opened.Field(RecordKeys.Chapters, "lvid")));

        Win(client, 2, 1);
        // Nothing follows this level, so "d0" stays 0 and "d1" marks the end. The four wins cost
        // 20 of the 30 energy, so none has to be bought.
        var last = Win(client, 2, 2);
        Assert.Equal((0, 1), (last.IntDict["d0"], last.IntDict["d1"]));
    }

    [Fact]
    public void Quick_shows_want_three_stars_challenges_and_energy_and_bring_a_round_each()
    {
        using var client = test.Play(player => Team(player));
        var first = LevelId(client, 1, 1);
        // Without three stars on the level a quick show is refused, however much energy is left.
        client.AssertRefused(Refusal.Bubble(786), Batch(client, first, 1));
        Win(client, 1, 1, stars: 3);

        var rounds = client.Ask(Batch(client, first, 3)).Obj;
        Assert.Equal(3, rounds.ObjArray.Count);
        // The win left 4 challenges and 25 energy; three rounds take 3 and 15, which leaves 1 and
        // 10.
        Assert.Equal((1, 10), (rounds.Field(RecordKeys.CompassLevels, "d1"), rounds.Field(RecordKeys.Chapters, "v")));
        // The energy would cover two rounds, but only one challenge is left.
        client.AssertRefused(Refusal.Bubble(776), Batch(client, first, 2));
        // Six rounds are refused as a bad request, not for the missing challenges, so the size of
        // a batch is checked first.
        client.AssertRefused(Refusal.BadRequest, Batch(client, first, 6));
    }

    [Fact]
    public void Chests_open_once_their_stars_are_won_and_challenges_and_energy_are_sold_within_their_limits()
    {
        using var client = test.Play(player =>
        {
            Team(player);
            player.Give(GoodsConverter.DIAMOND, 100);
        });
        // The first chest is the one that asks for 3 stars, which a single perfect win provides.
        var chest = client.Package.Rows(RecordKeys.ChapterRewards).First().IntDict["id"];
        client.AssertRefused(Refusal.NotReady, client.Command(CompassExtension.Code, CompassExtension.ChapterRewards).With("id", chest));
        var first = LevelId(client, 1, 1);
        // Challenges cannot be bought while all five are left; the win below uses one and makes
        // room.
        client.AssertRefused(Refusal.AlreadyDone, client.Command(CompassExtension.Code, CompassExtension.PurchaseChallenges).With("id", first));
        Win(client, 1, 1, stars: 3);
        var claimed = client.Ask(client.Command(CompassExtension.Code, CompassExtension.ChapterRewards).With("id", chest)).Obj;
        Assert.Equal(2, claimed.Field(RecordKeys.ChapterRewards, "se"));
        client.AssertRefused(Refusal.AlreadyDone, client.Command(CompassExtension.Code, CompassExtension.ChapterRewards).With("id", chest));

        // Counted after the chest is opened, because the chest itself gives 5 diamonds and would
        // blur the comparison.
        var diamonds = test.Server.Read(client.Id, player => player.Count(GoodsConverter.DIAMOND));
        var bought = client.Ask(client.Command(CompassExtension.Code, CompassExtension.PurchaseChallenges).With("id", first)).Obj;
        // The level is back at five challenges, and "d0" counts the purchase.
        Assert.Equal((5, 1), (bought.Field(RecordKeys.CompassLevels, "d1"), bought.Field(RecordKeys.CompassLevels, "d0")));
        // Only the fall is checked, so the price may change without breaking the test.
        Assert.True(test.Server.Read(client.Id, player => player.Count(GoodsConverter.DIAMOND)) < diamonds);

        var energy = client.Ask(client.Command(CompassExtension.Code, CompassExtension.PurchaseEnergy)).Obj;
        Assert.Equal(1, energy.Field(RecordKeys.Chapters, "c"));
        // With this much energy the purchase is refused, although only one has been made so far.
        test.Server.Edit(client.Id, player => player.Row(RecordKeys.Chapters)["v"] = 200);
        client.Pushes();
        client.AssertRefused(Refusal.Bubble(768), client.Command(CompassExtension.Code, CompassExtension.PurchaseEnergy));
    }

    [Fact]
    public void A_story_is_logged_once_and_named_by_its_level()
    {
        using var client = test.Play();
        // The three numbers match the single story row in the tables: story 7 in chapter 1, level
        // 2.
        var request = client.Command(CompassExtension.Code, CompassExtension.StepLog).With("id", 7).With("cpid", 1).With("lvid", 2);
        var reply = client.Ask(request).Obj;
        Assert.Equal((1, 2), (reply.IntDict["cpid"], reply.IntDict["lvid"]));
        Assert.Equal(7, reply.Field(RecordKeys.StoryStepLog, "d0"));
        // The repeated request is still answered, but must not add a second row.
        client.Ask(request);
        Assert.Equal(1, test.Server.Read(client.Id, player => player.Rows(RecordKeys.StoryStepLog).Count));
    }

    /// <summary>
    /// Builds a level row. The tests count on an energy cost of 5 and on 5 challenges, so a change
    /// here shifts the numbers they expect.
    /// </summary>
    static object Level(int id, int chapter, int level) => new
    {
        id,
        mode = 0,
        chapter_id = chapter,
        level_id = level,
        battle_seconds = 30,
        asset_name = "902000001",
        level_limit = 0,
        dps_limit = 0,
        energy_cost = 5,
        count_value = 20,
        challenging_count = 5,
        purchase_limit = 2,
        setting_id = 1,
        reward_id = id,
        dummies = 0,
    };

    /// <summary>
    /// One fish in the first position of team 1 is enough to enter a show.
    /// </summary>
    static void Team(Player player)
    {
        var fish = player.AddFish(Clownfish);
        player.Rows(RecordKeys.Teams).Get(1)["d1"] = fish.Key;
    }

    /// <summary>
    /// Looks the id up in the package the client holds, so tests name levels by chapter and number.
    /// </summary>
    static int LevelId(TestClient client, int chapter, int level) => client.Package.Rows(RecordKeys.CompassLevels)
        .First(row => row.IntDict["cpid"] == chapter && row.IntDict["lvid"] == level).IntDict["id"];

    /// <summary>
    /// Enters a level and reports a win at once. The level must already be open, and each call
    /// costs 5 energy and one challenge.
    /// </summary>
    static ProtoObj Win(TestClient client, int chapter, int level, int stars = 1)
    {
        client.Ask(Enter(client, LevelId(client, chapter, level)));
        return client.Ask(Result(client, stars, won: 1)).Obj;
    }

    static ProtoCmd Enter(TestClient client, int id) => client.Command(CompassExtension.Code, CompassExtension.Battle).With("id", id);

    /// <summary>
    /// Sends the stars unchanged, so a test can pass 0 or 9 and see the server bring them into
    /// range.
    /// </summary>
    static ProtoCmd Result(TestClient client, int stars, int won) =>
        client.Command(CompassExtension.Code, CompassExtension.BattleResult).With("v", stars).With("rt", won);

    static ProtoCmd Batch(TestClient client, int id, int times) =>
        client.Command(CompassExtension.Code, CompassExtension.BatchBattle).With("id", id).With("c", times);
}
