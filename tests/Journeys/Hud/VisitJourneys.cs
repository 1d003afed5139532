/*
 * Plays visits to friends' towns through the client and checks what the visitor sees and may do
 * against the state the server holds. Most tests travel with Visit and GoHome, which wait for the
 * other town's nickname and then for the town itself, so that later steps act on the right one.
 * OwnedObjects and Walkers read whatever scene is loaded at that moment, so their result depends
 * on where the player stands. Rows added through AddWorkers must be in place before the town they
 * belong to is loaded.
 */
using Common.Goods;
using Common.Wire;
using Game.Framework.EventBus;
using Game.Framework.SceneLoading;
using Game.Social.Friends;
using Game.Town.Avatars;
using Game.Town.Entities;
using Game.Town.Grid;
using Game.User;
using Game.User.Town;
using Server.Storage;

namespace Journeys.Hud;

public class VisitJourneys
{
    /// <summary>
    /// The first test counts six hosts up from this id, 101 to 106, so the ids must stay
    /// consecutive; Coral is one of them.
    /// </summary>
    const int Barnaby = 101;
    const int Coral = 102;
    const int Bakery = 100000003;

    /// <summary>
    /// The row keys in these tables are expected to equal the ids of the entities in the scene,
    /// which is what lets PlacedBy be compared with OwnedObjects.
    /// </summary>
    static readonly string[] Placed = [RecordKeys.Buildings, RecordKeys.PunCars, RecordKeys.Decorations];

    [Fact]
    public void Each_friend_s_town_shows_only_its_owner_s_objects_and_home_stays_as_it_was()
    {
        using var game = Journey.InTown();
        var home = OwnedObjects();
        // ToList takes a snapshot, so that later changes to the dictionary cannot alter the
        // expected side of the last assertion.
        var ownBuildings = Player.Instance.Get<PlayerBuildingObject>().Dict.Keys.ToList();
        game.OpenFriends().WaitForText("Friends/Count", "6/30").Picture("friends").Click("Friends/Close");

        foreach (var host in Enumerable.Range(Barnaby, 6))
        {
            Visit(game, host).Picture($"visit-{host}");
            Assert.Equal(game.Server.Read(host, player => $"{player.Level}"), game.TextOf("Hud/Visit/Level"));
            // Both lists are sorted, so one object left over from another town, one missing or one
            // doubled fails the comparison.
            Assert.Equal(game.Server.Read(host, PlacedBy), OwnedObjects());
            Assert.Equal(1, CurrentPlayer.Instance.GetPlayer().GetPlayerInfo().BankRank);
            Assert.False(game.Sees("Hud/Edit"));
            GoHome(game);
        }

        // Six round trips must leave neither extra nor lost objects in the scene, nor touch the
        // player's own building data.
        Assert.Equal(home, OwnedObjects());
        Assert.Equal(ownBuildings, Player.Instance.Get<PlayerBuildingObject>().Dict.Keys);
    }

    [Fact]
    public void The_newcomer_s_next_goal_stays_at_home_while_a_friend_s_town_is_visited()
    {
        using var game = Journey.InTown(player => player.Level = 2);
        // The card has to be seen at home first; otherwise its absence in the friend's town would
        // prove nothing.
        game.WaitFor("RookieDashboard/Card");

        // The extra second gives a card that appears late the chance to be noticed.
        Visit(game, Coral).Wait(1).Picture("visit-no-goal");
        Assert.False(game.Sees("RookieDashboard/Card"), "The goal is the player's own, not the host's.");

        GoHome(game).WaitFor("RookieDashboard/Card");
    }

    [Fact]
    public void A_visitor_can_change_floors_but_move_nothing()
    {
        using var game = Journey.InTown();
        Visit(game, Coral);
        var bakery = game.Object(Bakery).Node;
        var place = bakery.Position;

        // A long press and a drag onto free ground, then a plain click: neither may move the
        // building, start the grid snapping or lead out of the farm scene.
        game.PressAt(game.ReachObject(Bakery)).Wait(2).MoveTo(game.FreeGround(), frames: 8).Release().ClickObject(Bakery).Wait(1);

        Assert.Equal(place, bakery.Position);
        Assert.False(Game.Town.Root.GameRoom.Instance.IsSnapToGridRunning());
        Assert.Equal(EScene.FarmScene, LoadingSceneManager.Instance.GetCurrentScene());
        game.WaitForText("Hud/Visit/Floor/Number", "F1").Click("Hud/Visit/Floor").WaitForText("Hud/Visit/Floor/Number", "F2");
        // Layer ids count from zero while the label counts from one, so F2 is layer 1.
        Assert.Equal(1, CustomTileManager.Instance.CurrentLayerId);
    }

    [Fact]
    public void A_part_time_job_counts_down_brings_a_worker_home_to_catch_and_pays()
    {
        using var game = Journey.InTown();
        // Read before the shift starts, because the pay is checked at the end as this amount plus
        // 100.
        var coins = game.FromServer(player => player.Count(GoodsConverter.GOLD));

        Visit(game, Coral).WaitForText("Hud/Work", "Work part-time");
        game.Click("Hud/Work").WaitForText("Work part-time in the town of Coral?").Click("Dialog/Confirm");
        game.WaitForText("Hud/Work", "00:29:58").Picture("visit-working");
        // The worker stands in the town where the job is: here the player in Coral's town, and
        // below Coral in the player's.
        Assert.Equal([Journey.Nickname], Walkers());
        game.Click("Hud/Work").WaitForText("You are already working here.");

        GoHome(game);
        Assert.Equal(["Coral"], Walkers());
        game.ClickAt(game.ReachInTown(Scenes.Find<NpcSceneObject>()!.Node));
        game.WaitUntil(() => Scenes.Find<NpcSceneObject>()!.tip.Active, "the worker to be caught").Picture("worker-caught");
        // Catching the worker must reach the server as well; Single also requires that there is
        // just one such row.
        Assert.Equal(1, game.FromServer(player => player.Rows("pa2").Single()["se"]));

        // With 29 minutes gone from a shift of about thirty, under a minute is left, so the
        // countdown starts with 00:00: and the pay arrives within the 120 seconds allowed.
        game.Relaunch(away: TimeSpan.FromMinutes(29));
        Assert.True(Scenes.Find<NpcSceneObject>()!.tip.Active);
        Visit(game, Coral).WaitUntil(() => game.TextOf("Hud/Work").StartsWith("00:00:"), "the rest of the shift");
        game.WaitUntil(() => game.SeesText("Your shift is over"), "the pay", seconds: 120).Picture("visit-paid");
        Assert.Empty(Walkers());
        GoHome(game).WaitForText("Hud/Coin", $"{coins + 100:#,0}");
        Assert.Empty(Walkers());
    }

    /// <summary>
    /// The first case has a full town and no friendship, and the answer about friends must win. The
    /// other two stand on either side of the limit: the tenth place is still offered, an eleventh
    /// is not.
    /// </summary>
    [Theory]
    [InlineData(false, 10, "Only friends can work")]
    [InlineData(true, 10, "all the helpers it needs")]
    [InlineData(true, 9, "Work part-time in the town of Coral?")]
    public void Work_is_for_friends_and_up_to_ten_of_them(bool isFriend, int workers, string answer)
    {
        using var game = Journey.InTown(player =>
        {
            if (!isFriend)
                player.Rows("aam").Clear();
        });
        game.Server.Edit(Coral, host => AddWorkers(host, workers));

        // Sent directly rather than through Visit, which needs the host's entry in the friends
        // window, and the first case has cleared the friends.
        SocialSender.SendEnterVisitFarm(Coral);

        game.Click("Hud/Work").WaitForText(answer);
        Assert.Equal(workers, Walkers().Count);
    }

    [Theory]
    [InlineData(16, 2)]
    [InlineData(17, 3)]
    public void There_is_one_avatar_for_each_worker_and_from_level_17_one_for_the_player(int level, int avatars)
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = level;
            AddWorkers(player, 2);
        });
        Assert.Equal(avatars, Walkers().Count);

        // A repeated push of the worker rows must not add a second set of avatars.
        game.OnServer(player => player.Push(ProtoCmd.Create("O", "z", player.Id), "pa2")).Wait(1);
        Assert.Equal(avatars, Walkers().Count);

        // This event brings out the player's avatar even at level 16, where there were two before,
        // and must not double it at level 17. Both cases therefore end with the same three names.
        Notification.Post(new NotificationEvent(NotificationEvent.WorldEventType.WorldChangeAvatar, null));
        game.Wait(1);
        Assert.Equal(["Helper 0", "Helper 1", Journey.Nickname], Walkers().Order());
    }

    [Fact]
    public void The_stall_and_the_aquarium_of_a_visited_town_open_with_the_server_s_answer()
    {
        using var game = HudJourneys.InTownWith([EScene.SelfStallScene, EScene.AquariumScene]);
        Visit(game, Coral);
        ProtoCmd? stall = null, aquarium = null;
        // Both listeners are attached before the clicks, so that a quick answer cannot be missed.
        LoadingSceneManager.Instance.OnEventDone += (_, reply) => stall = reply;
        Notification.Instance.GetDispatcher().AddEventListener(
            NotificationEvent.EventType.AquariumEnter, entered => aquarium = ((NotificationEvent)entered).ProtoCmd);

        game.Click("Hud/Visit/Stall").WaitUntil(() => stall is not null, "the stall");
        Assert.Equal("Coral", stall!.Obj.StrDict["nk"]);
        // The stall is unloaded first, so that the next click goes to the town's aquarium.
        LoadingSceneManager.Instance.UnloadScene(EScene.SelfStallScene);

        game.ClickObject(101000001).WaitUntil(() => aquarium is not null, "the aquarium");
        Assert.Equal(game.Server.Read(Coral, host => host.Rows(RecordKeys.Rooms).Single().Key), aquarium!.Obj.IntDict["rid"]);
    }

    /// <summary>
    /// Expects the host to be listed among the friends. The nickname is awaited before the town,
    /// since the town being left could already count as loaded.
    /// </summary>
    static Journey Visit(Journey game, int host)
    {
        game.OpenFriends().Click($"Friends/{host}/Visit");
        game.WaitForText("Hud/Visit/Nickname", game.Server.Read(host, player => player.Nickname));
        return game.WaitForTown();
    }

    /// <summary>
    /// Works only from a visited town, where the back button is shown; the player's own nickname
    /// marks the return.
    /// </summary>
    static Journey GoHome(Journey game)
    {
        game.Click("Hud/Back").WaitForText("Hud/Main/Nickname", Journey.Nickname);
        return game.WaitForTown();
    }

    /// <summary>The scenery that every town shares has low ids.</summary>
    static List<int> OwnedObjects() =>
        [.. Scenes.FindAll<PlacedEntity>().Select(entity => entity.GetId()).Where(id => id >= 1_000_000).Order()];

    /// <summary>
    /// Nothing is filtered here, so a host with a placed row below 1,000,000 would not match
    /// OwnedObjects.
    /// </summary>
    static List<int> PlacedBy(Server.Players.Player player) =>
        [.. Placed.SelectMany(player.Rows).Select(row => row.Key).Order()];

    static List<string> Walkers() => [.. Scenes.FindAll<NpcSceneObject>().Select(avatar => avatar.nickname.Text)];

    /// <summary>
    /// Writes straight into the host's rows, without the checks that a real request for work meets.
    /// </summary>
    static void AddWorkers(Server.Players.Player host, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Each helper gets its own id and name, from 500 and Helper 0 upwards. The shift ends
            // an hour ahead on the server's clock, so nobody finishes during a test.
            host.Rows("pa2").Add(new Row
            {
                ["nd"] = host.Id,
                ["tnd"] = 500 + i,
                ["at"] = 902000002,
                ["se"] = 0,
                Texts = { ["nk"] = $"Helper {i}" },
                EndsAt = host.World.Now.AddHours(1),
            });
        }
    }
}
