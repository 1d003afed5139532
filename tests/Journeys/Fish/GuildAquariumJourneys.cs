/*
 * Walks a guild member from the guild's window into the guild's aquarium and back, and checks
 * fish, rooms, food and gold on client and server. Each test joins the player to the guild Harbour
 * while preparing the player, and puts away two guides, one in the window and one in the aquarium.
 * FinishANeighboursFish sets up a harvest and has to run after the joining and before the entry.
 * Actor looks at the fish on screen, while RoomOf and BothAtWork ask the server; the long journey
 * waits on both, as the two need not change at the same moment.
 */
using Common.Goods;
using Game.Fish.Aquarium.Actors;
using Game.Social.Guilds;
using Server.Players;
using Server.Social;
using Server.Storage;

namespace Journeys.Fish;

/// <summary>The guild's aquarium, entered from the guild's window.</summary>
public sealed class GuildAquariumJourneys
{
    const int Harbour = 1;
    const int GuildFood = 702009999;
    const int Clown = 300000001;
    const int Puffer = 301000001;
    const int Angel = 304000001;
    const int Working = 1;
    const int Hungry = 3;

    [Fact]
    public void Food_bought_after_a_harvest_in_the_guild_s_aquarium_stays_paid_when_the_guild_s_window_comes_back()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.GOLD, 10000);
            Guilds.Join(player, Guilds.All(player.World).First(guild => guild.Key == Harbour), Guilds.Member);
        });
        // Done before the aquarium is entered, so that it opens with the finished fish already in
        // it.
        var finished = FinishANeighboursFish(game);
        game.Click("Hud/Menu").Click("HomeMenu/Guild").WaitFor("Guide/GotIt").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Click("Guild/GuildInfo/Aquarium").WaitFor("Aquarium/Guild/GuildBar").WaitUntilGone("Guild/GuildInfo");
        game.WaitFor("Guide/GotIt").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        // This level serves both waits: the harvest must lift the gold above it, and the food must
        // then take it below, so the food has to cost more than the harvest pays.
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        // The fish may appear later than the tank, so its actor is awaited before its node is
        // tapped.
        game.WaitUntil(() => Actor(game, finished.Fish) is not null, "the finished fish").Tap(Actor(game, finished.Fish)!.Node)
            .WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.GOLD)) > gold, "the harvest paid");

        // The guild's window, hidden meanwhile, also takes the harvest, with the wallet as it was before the food.
        game.Click("Header/BuyFood").Click("FeedStore/Offer2").WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.GOLD)) < gold, "the food paid");
        // The last pause gives the window, shown again, time to apply what it took in while
        // hidden, before differences are looked for.
        game.Click("FeedStore/CloseStore").Click("Aquarium/Close").WaitUntilGone("Aquarium/Tank").WaitFor("Guild/GuildInfo/Aquarium").Wait(1);
        Assert.Empty(game.Differences());
    }

    [Fact]
    public void A_member_puts_in_two_fish_takes_the_bucket_feeds_inspects_harvests_and_takes_one_out()
    {
        // The server hands out these keys in AddFish. They name the fish from here on: in the
        // slots of the list, in the tank and in RoomOf.
        int clown = 0, puffer = 0, angel = 0;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GuildFood, 20);
            (clown, puffer, angel) = (player.AddFish(Clown).Key, player.AddFish(Puffer).Key, player.AddFish(Angel).Key);
            // Puts all the player's fish, the three new ones included, out of their rooms. A fish
            // taken out of the guild's aquarium later has -1 here instead of 0.
            foreach (var fish in player.Rows(RecordKeys.Fish).ToList())
                fish["rid"] = 0;
            Guilds.Join(player, Guilds.All(player.World).First(guild => guild.Key == Harbour), Guilds.Member);
        });
        var finished = FinishANeighboursFish(game);

        game.Click("Hud/Menu").Click("HomeMenu/Guild").WaitFor("Guide/GotIt").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Click("Guild/GuildInfo/Aquarium").WaitFor("Aquarium/Guild/GuildBar").WaitUntilGone("Guild/GuildInfo");
        game.WaitFor("Guide/GotIt").Picture("guild-aquarium-guide").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.WaitForText("Bucket/Holder", "Nobody holds the bucket").Wait(1.5f).Picture("guild-aquarium", settle: 1);

        // Two fish go in; a third is refused.
        game.Click("GuildBar/MoveIn").WaitFor($"GuildFishSelect/List/BtnGuildFishInfoSlot{clown}/MoveIn");
        game.Click($"GuildFishSelect/List/BtnGuildFishInfoSlot{clown}/MoveIn").WaitUntil(() => Actor(game, clown) is not null, "the clown in");
        game.Click($"GuildFishSelect/List/BtnGuildFishInfoSlot{puffer}/MoveIn").WaitUntil(() => Actor(game, puffer) is not null, "the puffer in");
        game.Wait(.5f).Picture("guild-aquarium-fish");
        game.Click($"GuildFishSelect/List/BtnGuildFishInfoSlot{angel}/MoveIn").WaitFor("Dialog/Confirm").Click("Dialog/Confirm");
        Assert.Null(Actor(game, angel));
        // Rooms of guild aquariums are numbered above AquariumRoomOffset, so a larger rid shows
        // that the server has put the fish into the guild's aquarium.
        game.WaitUntil(() => RoomOf(game, clown) > Guilds.AquariumRoomOffset && RoomOf(game, puffer) > Guilds.AquariumRoomOffset, "both in");
        Assert.Equal(0, RoomOf(game, angel));
        game.Click("GuildFishSelect/Close").WaitUntilGone("GuildFishSelect/List");

        // The bucket, then pellets over the water until both fish are at work.
        game.Click("Header/Feed").WaitUntil(() => game.TextOf("Bucket/Holder").Contains(Journey.Nickname), "the bucket held");
        var water = NodeQuery.ScreenArea(game.Find("Aquarium/Tank"));
        // Pellets fall at 1/6, 2/6, 3/6 and 4/6 of the width and then from the left again; for a
        // width of 600 that is 100, 200, 300, 400, 100. The server is asked before each drop, so
        // feeding stops once both fish work, and after 8 drops at the latest.
        for (var drop = 0; drop < 8 && !BothAtWork(); drop++)
        {
            game.ClickAt(new Vector2(water.X + water.Width * (drop % 4 + 1) / 6, water.Top - 120)).Wait(.3f);
            if (drop == 1)
                game.Picture("guild-aquarium-feeding", settle: .2f);
        }

        // The loop can run out of drops before the server reports both fish working, hence a wait
        // with a long limit.
        game.WaitUntil(BothAtWork, "both fish at work", seconds: 60);
        // The number of drops varies from run to run, so only a fall below the 20 given can be
        // checked.
        Assert.True(game.FromServer(player => player.Count(GuildFood)) < 20);

        // Feeding off again, a working fish shows its card with its owner.
        game.Click("Header/Feed").WaitUntil(() => !game.TextOf("Bucket/Holder").Contains(Journey.Nickname), "the bucket back");
        game.Tap(Actor(game, clown)!.Node).WaitFor("GuildFishInfo/Owner").WaitForText("GuildFishInfo/Owner", Journey.Nickname)
            .Picture("guild-fish-info");
        game.Click("GuildFishInfo/Back").WaitUntilGone("GuildFishInfo/Owner");

        // Any member harvests a finished fish: its guild reward is theirs.
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.Tap(Actor(game, finished.Fish)!.Node)
            .WaitUntil(() => game.FromServer(player => player.Count(GoodsConverter.GOLD)) > gold, "the harvest paid");
        // The fish still belongs to the neighbour, so its state is read from the owner's rows,
        // while the gold was paid to the player.
        Assert.Equal(Hungry, game.Server.Read(finished.Owner, owner => owner.Rows(RecordKeys.Fish).Get(finished.Fish)["se"]));

        // One fish comes out, at once.
        game.Click("GuildBar/MoveIn").Click($"GuildFishSelect/List/BtnGuildFishInfoSlot{clown}/Purge");
        game.WaitUntil(() => Actor(game, clown) is null, "the clown out").WaitUntil(() => RoomOf(game, clown) == -1, "the clown out on the server");
        game.Click("GuildFishSelect/Close");

        // Back leads to the guild's window, shown again.
        game.Click("GuildBar/Back").WaitUntilGone("Aquarium/Tank").WaitFor("Guild/GuildInfo/Aquarium");

        // No guide is awaited this time, as both were put away before the restart.
        game.Relaunch().Click("Hud/Menu").Click("HomeMenu/Guild").Click("Guild/GuildInfo/Aquarium").WaitFor("Aquarium/Guild/GuildBar");
        game.WaitUntil(() => Actor(game, puffer) is not null, "the puffer still in").Wait(.5f);
        Assert.Null(Actor(game, clown));
        // The state has to outlast the restart too, not only the place in the room.
        Assert.Equal(Working, game.FromServer(player => player.Rows(RecordKeys.Fish).Get(puffer)["se"]));

        // The window's close button leads back to the guild too, shown again.
        game.Click("Aquarium/Close").WaitUntilGone("Aquarium/Tank").WaitFor("Guild/GuildInfo/Aquarium");

        bool BothAtWork() => game.FromServer(player => player.Rows(RecordKeys.Fish).Get(clown)["se"] == Working
            && player.Rows(RecordKeys.Fish).Get(puffer)["se"] == Working);
    }

    [Fact]
    public void A_second_entry_into_the_guild_s_aquarium_still_leads_back_to_the_guild_s_window()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            Guilds.Join(player, Guilds.All(player.World).First(guild => guild.Key == Harbour), Guilds.Member);
        });
        game.Click("Hud/Menu").Click("HomeMenu/Guild").WaitFor("Guide/GotIt").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");
        game.Click("Guild/GuildInfo/Aquarium").WaitFor("Aquarium/Guild/GuildBar").WaitUntilGone("Guild/GuildInfo");
        game.WaitFor("Guide/GotIt").Click("Guide/GotIt").WaitUntilGone("Guide/GotIt");

        // A late reply to an entry the player had left before it came is one more entry into the aquarium on screen.
        GuildSender.SendEnterAquarium(Game.User.Player.Instance.NinId, Harbour);
        // The guild bar is on screen already, so WaitFor alone would pass at once; the pause is
        // what lets the second entry arrive.
        game.Wait(1).WaitFor("Aquarium/Guild/GuildBar");
        game.Click("GuildBar/Back").WaitUntilGone("Aquarium/Tank").WaitFor("Guild/GuildInfo/Aquarium");
    }

    /// <summary>A neighbour of the guild has a finished fish in its aquarium.</summary>
    static (int Owner, int Fish) FinishANeighboursFish(Journey game)
    {
        // Needs the guild to have a member besides the player: First throws when there is none.
        var owner = game.Server.Read(game.PlayerId, player => Guilds.MembersOf(player.World, Harbour)
            .First(member => member.Key != player.Id).Key);
        var fish = 0;
        game.Server.Edit(owner, neighbour =>
        {
            // Takes the neighbour's fish with the highest key, puts it into the guild's room and
            // sets it to 2, finished. Its key leaves the lambda through the captured variable.
            var row = neighbour.Rows(RecordKeys.Fish).OrderByDescending(row => row.Key).First();
            (row["rid"], row["se"]) = (GuildAquarium.RoomOf(Harbour), 2);
            fish = row.Key;
        });
        return (owner, fish);
    }

    /// <summary>
    /// Gives null while the tank's fish are not in sight, so it can be polled while the aquarium
    /// opens or closes. Children without a FishMc are passed over, and a fish whose node is doomed
    /// counts as gone although it is still among the children.
    /// </summary>
    static FishMc? Actor(Journey game, int id) => game.Sees("Aquarium/Tank/Fish")
        ? game.Find("Aquarium/Tank/Fish").Children.Select(child => child.Find<FishMc>()).FirstOrDefault(fish => fish?.Id == id && !fish.Node.IsDoomed)
        : null;

    /// <summary>
    /// Works for the player's own fish only; a neighbour's has to be read through its owner.
    /// </summary>
    static int RoomOf(Journey game, int id) => game.FromServer(player => player.Rows(RecordKeys.Fish).Get(id)["rid"]);
}
