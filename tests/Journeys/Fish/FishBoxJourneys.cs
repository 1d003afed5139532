/*
 * Plays the fish box from listing, locking, moving and selling fish to hatching cells, training
 * and feeding. Each test sets up its player in Journey.InTown, acts through the screens, and then
 * compares what is shown with two sets of records: the client's, read by FishOf, CellsOf and
 * HeldOnClient, and the server's, read through FromServer and ServerFish. The two can differ for a
 * while after an action, so most checks first wait for a change to arrive. Several tests relaunch
 * the game to show that a result was kept and not merely displayed.
 */
using Common.Goods;
using Game.Data;
using Game.Fish.Spawn.Adult;
using Game.User.Fish;
using Game.User.Inventory;
using Server.Players;
using Server.Storage;

namespace Journeys.Fish;

/// <summary>The fish box, opened from the HUD's Fish button.</summary>
public sealed class FishBoxJourneys
{
    /// <summary>
    /// One id serves both a grown fish and its cells: AddFish with it adds a fish, while Give with
    /// it adds cells. Adding 10000 gives the advanced form, so Puffer becomes 301010001.
    /// </summary>
    const int Clown = 300000001;
    const int Puffer = 301000001;
    const int Tang = 302000001;
    const int Angel = 304000001;
    const int Shark = 308000001;
    const int Manta = 310000001;
    const int Octopus = 311000001;

    [Fact]
    public void The_box_lists_the_fish_by_rank_and_order_shows_the_picked_one_and_keeps_a_lock()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            var angel = player.AddFish(Angel);
            (angel["lv"], angel["ep"]) = (5, 400);
            player.AddFish(Shark);
            player.AddFish(Manta);
            player.AddFish(Octopus + 10000);
        });

        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Wait(1).Picture("fish-box", settle: 1);
        // Four fish were added above; the other two are the clown and the puffer that the player
        // starts with.
        Assert.Equal(6, Listed(game).Count);

        var figure = Engine.Core.Scenes.Find<FishSpawnAdultView>()!.Figure!.Figure;
        Assert.Equal(("Idle", true), (figure.CurrentClip, figure.IsLooping));
        // A click plays the show clip once, after which the figure must return to its looping idle
        // by itself.
        game.Click("FishBox/Fish").WaitUntil(() => figure.CurrentClip == "Solo", "the fish's show");
        game.WaitUntil(() => figure.CurrentClip == "Idle" && figure.IsLooping, "the fish to idle again");

        game.Click("FishBox/Ranks/Tab2").Wait(.5f);
        var angel = FishOf(Angel);
        // The listed names are sorted as text before the comparison, so the expected pair must be
        // in that order too: the angel, added first, comes before the manta.
        Assert.Equal([$"Fish{angel.Id}", $"Fish{FishOf(Manta).Id}"], Listed(game).Order());
        game.WaitForText("FishBox/Info/Name", NameOf(Angel)).WaitForText("FishBox/Info/Level", "LV.5 / 20");

        // Back to the first tab, because the shark is not among the fish that the third one lists.
        game.Click("FishBox/Ranks/Tab0").Wait(.5f).Click($"Fish{FishOf(Shark).Id}").WaitForText("FishBox/Info/Name", NameOf(Shark));
        game.Click("FishBox/Info/Lock").WaitUntil(() => FishOf(Shark).Locked == 1, "the lock");
        Assert.True(game.Find("FishBox/Info/Lock/Locked").Active);

        game.Relaunch().Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{FishOf(Shark).Id}");
        game.WaitForText("FishBox/Info/Name", NameOf(Shark)).WaitUntil(() => game.Find("FishBox/Info/Lock/Locked").Active, "the kept lock");
        game.Click("FishBox/Close").WaitUntilGone("FishBox");
    }

    [Fact]
    public void A_fish_moves_out_of_its_aquarium_and_back_the_aquarium_grows_when_full_and_a_sold_fish_stays_gone()
    {
        var spare = 0;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.GOLD, 5000);
            player.AddFish(Angel);
            player.AddFish(Tang);
            spare = player.AddFish(Clown).Key;
            player.AddFish(Shark);
        });
        // A rid of 0 means that the fish is in no aquarium. With the spare clown out, the two
        // starting fish, the angel and the tang fill the 4 places.
        game.OnServer(player => player.Rows(RecordKeys.Fish).Get(spare)["rid"] = 0);
        // There are two clowns here. FishOf takes the first it meets, while the spare one is
        // addressed by its own key.
        var clown = FishOf(Clown);
        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{clown.Id}").WaitForText("FishBox/AquariumCount", "4 / 4");

        game.Click("FishBox/TakeOut").WaitFor("Dialog/Content").Picture("fish-box-take-out");
        Assert.Contains(NameOf(Clown), game.TextOf("Dialog/Content"));
        game.Click("Dialog/Confirm");
        game.WaitForText("FishBox/AquariumCount", "3 / 4").WaitFor("FishBox/PutIn");
        Assert.Equal(0, game.FromServer(player => player.Rows(RecordKeys.Fish).Get(clown.Id)["rid"]));
        game.Click("FishBox/PutIn").WaitFor("Dialog/Picture").Click("Dialog/Confirm").WaitForText("FishBox/AquariumCount", "4 / 4");

        // A full aquarium offers to grow first.
        game.Click($"Fish{spare}").Click("FishBox/PutIn").WaitFor("Dialog/Max").Picture("fish-box-enlarge").Click("Dialog/Confirm");
        game.WaitUntil(() => game.FromServer(player => player.Rows(RecordKeys.Rooms).Single()["lv"]) == 2, "a larger aquarium");
        game.Click("FishBox/PutIn").WaitFor("Dialog/Picture").Click("Dialog/Confirm").WaitForText("FishBox/AquariumCount", "5 / 6");

        // The shark's aquarium is not built.
        var shark = FishOf(Shark);
        game.Click($"Fish{shark.Id}").Click("FishBox/PutIn").WaitFor("Dialog/Content").Picture("fish-box-no-aquarium").Click("Dialog/Confirm");
        // Read just before the sale, so that the cost of enlarging the aquarium does not hide what
        // the shark brings in.
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.WaitUntilGone("Dialog/Content").Click("FishBox/Sell").WaitFor("Dialog/Content");
        Assert.Contains(NameOf(Shark), game.TextOf("Dialog/Content"));
        game.Click("Dialog/Confirm");
        game.WaitUntil(() => !Listed(game).Contains($"Fish{shark.Id}"), "the sold fish to go");
        Assert.True(game.FromServer(player => player.Count(GoodsConverter.GOLD)) > gold);

        game.Relaunch().Click("Hud/Fish").WaitFor("FishBox/Info/Name").Wait(.5f);
        Assert.DoesNotContain($"Fish{shark.Id}", Listed(game));
        // Two starting fish and four added ones make six, less the shark that was sold.
        Assert.Equal(5, Listed(game).Count);
    }

    [Fact]
    public void Cells_show_as_dark_shapes_and_hatch_into_a_fish_when_there_are_enough()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(new Amount(Tang, 12), new Amount(Shark, 4), new Amount(GoodsConverter.GOLD, 1000));
        });

        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click("FishBox/Modes/Tab1").WaitFor("FishBox/CellInfo/Name").Wait(1);
        game.Picture("fish-box-cells", settle: 1);
        Assert.False(game.Sees("FishBox/AdultPanel"));
        var shark = CellsOf(Shark);
        // With 4 of the 30 cells needed, Exchange answers with a bubble and no dialog to confirm.
        game.Click($"Cell{shark.Id}").WaitForText("FishBox/CellInfo/CellCount", "4/30").Click("FishBox/Exchange").WaitFor("Bubble");

        game.Click($"Cell{CellsOf(Tang).Id}").WaitForText("FishBox/CellInfo/CellCount", "12/10").Click("FishBox/Exchange");
        // Two dialogs follow each other: the first asks for the cost, the second shows the hatched
        // fish. Hatching takes 10 of the 12 cells and leaves 2.
        game.WaitFor("Dialog/Cost").Click("Dialog/Confirm").WaitFor("Dialog/Content").Picture("fish-box-hatched").Click("Dialog/Confirm");
        game.WaitForText("FishBox/CellInfo/CellCount", "2/10");

        game.Relaunch().Click("Hud/Fish").WaitFor("FishBox/Info/Name").Wait(.5f);
        // The two starting fish and the hatched tang.
        Assert.Equal(3, Listed(game).Count);
        Assert.Equal(2, CellsOf(Tang).FishCount);
    }

    [Fact]
    public void Training_feeds_a_fish_raises_its_star_previews_its_evolution_and_advances_it_out_of_its_aquarium()
    {
        const int Food = 707000001;
        using var game = Journey.InTown(player =>
        {
            player.Level = 25;
            player.Give(new Amount(Food, 6), new Amount(Clown, 5), new Amount(Puffer, 5), new Amount(GoodsConverter.GOLD, 3000));
            player.Give(new Amount(708000001, 2), new Amount(711000001, 1), new Amount(700000004, 5));
        });
        var puffer = FishOf(Puffer);
        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{puffer.Id}").WaitForText("FishBox/Info/Name", NameOf(Puffer));
        game.Click("FishBox/Train").WaitFor("FishBox/Profile/Story").WaitFor("FishBox/Profile/Abilities/JewelFact/Jewel").Wait(.5f).Picture("fish-box-training", settle: 1);

        // Holding the button feeds again and again, so the number eaten depends on timing and is
        // worked out below from what is left.
        game.Hold($"Growth{Food}/Face", .5f).WaitUntil(() => FishOf(Puffer).Level >= 2, "the fed fish to grow");
        // Gives the feeding time to finish on both sides before client and server are compared.
        game.Wait(2);
        var fed = FishOf(Puffer);
        Assert.Equal((fed.Exp, fed.Level), game.FromServer(player => (player.Rows(RecordKeys.Fish).Get(fed.Id)["ep"], player.Rows(RecordKeys.Fish).Get(fed.Id)["lv"])));
        var eaten = 6 - game.FromServer(player => player.Count(Food));
        Assert.InRange(eaten, 2, 6);
        // Each piece is worth 50 points and the puffer starts from 0, so two pieces give 100 and
        // all six give 300.
        Assert.Equal(eaten * 50, fed.Exp);

        game.Click("FishBox/TrainingTabs/Tab1").WaitForText("FishBox/CellCount", "5/5").Click("FishBox/SkillTabs/Tab2").Wait(.3f);
        game.Picture("fish-box-star", settle: .5f).Click("FishBox/StarUp").Click("Dialog/Confirm").WaitUntil(() => FishOf(Puffer).Star == 2, "a star");
        game.Click("FishBox/Evolve").WaitFor("Evolution/After/Dummy").Picture("fish-evolution", settle: 1).Click("Evolution/Close").WaitUntilGone("Evolution");

        // Puts the fish at level 20 on the server, which spares the long feeding; the relaunch
        // then loads the new values into the client.
        game.OnServer(player => (player.Rows(RecordKeys.Fish).Get(puffer.Id)["lv"], player.Rows(RecordKeys.Fish).Get(puffer.Id)["ep"]) = (20, 9400));
        game.Relaunch().Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{puffer.Id}").Click("FishBox/Train");
        game.Click("FishBox/TrainingTabs/Tab2").WaitForText("FishBox/Cost", "1000").Picture("fish-box-advance", settle: .5f);
        // A fish in an aquarium cannot advance directly. The first confirmation only takes it out,
        // and Advance must be clicked a second time for the change itself.
        game.Click("FishBox/Advance").WaitFor("Dialog/Content").Click("Dialog/Confirm").WaitUntil(() => !FishOf(Puffer).InRoom(), "the fish to leave");
        game.Click("FishBox/Advance").WaitFor("Dialog/Content").Click("Dialog/Confirm");
        game.WaitUntil(() => Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values.Any(fish => fish.FishId == Puffer + 10000), "the advanced form");

        game.Relaunch().Click("Hud/Fish").WaitFor("FishBox/Info/Name");
        var advanced = FishOf(Puffer + 10000);
        // The advanced form keeps the level and the star, and it takes the puffer's place instead
        // of joining it.
        Assert.Equal((20, 2), (advanced.Level, advanced.Star));
        Assert.DoesNotContain(Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values, fish => fish.FishId == Puffer);
    }

    [Fact]
    public void A_skilled_fish_at_work_raises_a_farms_yield_and_is_freed_for_coins()
    {
        const int Farm = 100000001;
        const int Kelp = 700000001;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.GOLD, 2000);
            player.AddFish(Tang);
            var clown = player.Rows(RecordKeys.Fish).Find("fid", Clown)!;
            clown["rid"] = 0;
            // The farm's d1 holds the key of the fish at work there, and 0 when there is none. The
            // clown is taken out of its aquarium first.
            player.Rows(RecordKeys.Buildings).Find("gid", Farm)!["d1"] = clown.Key;
        });
        var kelp = game.FromServer(player => player.Count(Kelp));

        game.ClickObject(Farm).Click("Product0").WaitForText("Slot0/State", "Ready! Collect it in town").Click("Factory/Close");
        game.Click("CollectionTip/Collect").WaitUntil(() => game.FromServer(player => player.Count(Kelp)) > kelp, "the harvest");
        Assert.Equal(kelp + 3, game.FromServer(player => player.Count(Kelp)));

        var clown = FishOf(Clown);
        // For a fish at work the Sell button leads to a dialog with a cost, and confirming it
        // frees the fish from the farm.
        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{clown.Id}").Click("FishBox/Sell");
        game.WaitFor("Dialog/Cost").Picture("fish-box-free-for-coins").Click("Dialog/Confirm");
        game.WaitUntil(() => game.FromServer(player => player.Rows(RecordKeys.Buildings).Find("gid", Farm)!["d1"]) == 0, "the fish to be free");
        game.WaitFor("Bubble");
    }

    [Fact]
    public void A_feed_cut_short_by_another_pick_is_counted_once_at_its_full_value()
    {
        const int Food = 707000003;
        using var game = Journey.InTown(player =>
        {
            player.Level = 25;
            player.Give(Food, 1);
        });
        // These record objects are held on to, so the checks below see the same fish change after
        // another one is picked.
        var (puffer, clown) = (FishOf(Puffer), FishOf(Clown));
        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{puffer.Id}").Click("FishBox/Train");

        // One large tonic is a thousand points, which take a while to show; the next pick ends the showing at once.
        game.Hold($"Growth{Food}/Face", .1f).Click("FishBox/Back").Click($"Fish{clown.Id}").WaitForText("FishBox/Info/Name", NameOf(Clown));

        // Checked without waiting: picking the clown must already have booked all 1000 points to
        // the puffer, with nothing pending and nothing spilled over to the clown.
        Assert.Equal((1000, false, 0, 0), (puffer.Exp, puffer.Dirty, puffer.AddExp, clown.Exp));
        game.WaitUntil(() => game.FromServer(player => player.Count(Food)) == 0, "the feed to reach the server");
        Assert.Equal(game.FromServer(player => (player.Rows(RecordKeys.Fish).Get(puffer.Id)["ep"], player.Rows(RecordKeys.Fish).Get(puffer.Id)["lv"])),
            (puffer.Exp, puffer.Level));
        // Leaves time for a showing that was not really ended to add its points again, which would
        // take the puffer above 1000.
        game.Wait(2);
        Assert.Equal(1000, puffer.Exp);
    }


    [Fact]
    public void Feed_after_feed_the_fish_grows_as_on_the_server_until_it_reaches_the_players_level()
    {
        const int Food = 707000002;
        using var game = Journey.InTown(player =>
        {
            player.Level = 6;
            player.Give(Food, 5);
        });
        var clown = FishOf(Clown);
        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{clown.Id}").Click("FishBox/Train").Wait(.5f);

        // Each tonic is 250 points; the third carries the clown from level 5 to 6, the player's own.
        foreach (var (left, level) in new[] { (4, 4), (3, 5), (2, 6) })
        {
            game.Hold($"Growth{Food}/Face", .05f).WaitUntil(() => game.FromServer(player => player.Count(Food)) == left, "the feed to reach the server");
            // The server has already counted the feed, but the client's fish stays Dirty until its
            // bar has risen, and only then do the two agree.
            game.WaitUntil(() => !clown.Dirty, "the bar to rise");
            Assert.Equal((level, clown.Exp), ServerFish(game, clown.Id));
            Assert.Equal(level, clown.Level);
            game.WaitForText("FishBox/LevelUp/Level", $"{level}");
        }

        // The fourth tonic is refused, so both sides still hold 2 and the fish stays at three
        // times 250 points.
        game.Hold($"Growth{Food}/Face", .05f).WaitForText(AtPlayerLevel(Clown));
        Assert.Equal((2, 2), (game.FromServer(player => player.Count(Food)), HeldOnClient(Food)));
        Assert.Equal(750, clown.Exp);
    }

    [Fact]
    public void A_feed_that_the_server_turns_down_goes_back_to_the_fish_and_the_food_on_the_server_and_says_why()
    {
        const int Food = 707000002;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(Food, 3);
            (player.Rows(RecordKeys.Fish).Find("fid", Puffer)!["lv"], player.Rows(RecordKeys.Fish).Find("fid", Puffer)!["ep"]) = (5, 400);
        });
        var puffer = FishOf(Puffer);
        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{puffer.Id}").Click("FishBox/Train").Wait(.5f);

        // While the player feeds, the fish reaches the player's level on the server, as if by another device.
        game.PressAt(game.Reach($"Growth{Food}/Face"));
        // The client takes the tonic off its own count while the button is still down, from 3 to
        // 2. The server's fish is changed before the release, so the feed meets a fish already at
        // level 12.
        Assert.Equal(2, HeldOnClient(Food));
        game.OnServer(player => (player.Rows(RecordKeys.Fish).Get(puffer.Id)["lv"], player.Rows(RecordKeys.Fish).Get(puffer.Id)["ep"]) = (12, 2700));
        game.Release();

        game.WaitForText(AtPlayerLevel(Puffer)).Picture("fish-box-feed-refused");
        game.WaitUntil(() => !puffer.Dirty, "the bar to settle").WaitForText($"Growth{Food}/Face/Count", "3");
        // The refusal gives the tonic back, and the client drops its own idea of the fish for the
        // server's level 12 and 2700 points.
        Assert.Equal((3, 3), (game.FromServer(player => player.Count(Food)), HeldOnClient(Food)));
        Assert.Equal((12, 2700), ServerFish(game, puffer.Id));
        Assert.Equal((12, 2700), (puffer.Level, puffer.Exp));
        game.WaitForText("FishBox/LevelUp/Level", "12");
    }

    /// <summary>
    /// Gives the level first and the points second; the tuples compared in some tests above have
    /// them the other way round.
    /// </summary>
    static (int Level, int Exp) ServerFish(Journey game, int id) =>
        game.FromServer(player => (player.Rows(RecordKeys.Fish).Get(id)["lv"], player.Rows(RecordKeys.Fish).Get(id)["ep"]));

    /// <summary>
    /// Finds cells by goods id. The result is taken to exist, so a test that asks for cells the
    /// player lacks fails when it uses them.
    /// </summary>
    static PlayerFishCellRecordDef CellsOf(int goodsId) => Game.User.Player.Instance.GetController<PlayerFishCellController>().Find(goodsId)!;

    /// <summary>
    /// Slot names in the order of the list, each made of "Fish" and the record's id, not the goods
    /// id.
    /// </summary>
    static List<string> Listed(Journey game) => [.. game.Find("FishBox/AdultList").Children.Select(slot => slot.Name)];

    /// <summary>
    /// Reads the client's records afresh on each call and throws if no fish of that kind is held.
    /// With several of a kind it returns the first.
    /// </summary>
    static PlayerFishRecordDef FishOf(int goodsId) =>
        Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values.First(fish => fish.FishId == goodsId);

    static int HeldOnClient(int goodsId) => Game.User.Player.Instance.Get<PlayerGoodsRecord>().CountOf(goodsId);

    /// <summary>The bubble that says that a fish cannot grow past the player's level.</summary>
    static string AtPlayerLevel(int goodsId) => ((string)new TextId(981)).Replace("/@/", NameOf(goodsId));

    /// <summary>
    /// Takes the name from the game's own data, so the checks do not depend on a name written out
    /// here.
    /// </summary>
    static string NameOf(int goodsId) =>
        FileManager.Instance.GetDataController<Game.Data.Queries.Catalogue.GoodsController>().Get(goodsId).StrName;
}
