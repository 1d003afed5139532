/*
 * Changes a player on the server or through the game's own senders, then checks that the game's
 * records, controllers and services agree with the server's rows. Me gives the game's side, while
 * FromServer and OnServer read and change the server's side. Changes reach the game by push, so
 * the journeys wait for a condition before they compare, and many relaunch to show that the state
 * was stored. The nested Handler lets one journey look at the records at the very moment a reply
 * is handled.
 */
using Common.Goods;
using Common.Wire;
using Game.Arena.TeamUp;
using Game.Data;
using Game.Data.Catalogue;
using Game.Framework.SceneLoading;
using Game.Net;
using Game.Net.Dispatch;
using Game.Net.Lobby;
using Game.Town.Entities;
using Game.User;
using Game.User.Arenas;
using Game.User.Exchange;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Production;
using Game.User.Profile;
using Game.User.Records;
using Game.User.Social;
using Game.User.Teams;
using Game.User.Town;
using Game.User.Trains;
using Server.Players;
using Server.Storage;
using Player = Game.User.Player;

namespace Journeys.User;

/// <summary>The running game's records, held against the server's.</summary>
public sealed class RecordJourneys
{
    const int Plank = 701000004;
    const int Bakery = 100000003;
    const int Flowers = 801000001;
    const int Clownfish = 300000001;

    /// <summary>
    /// Reads the instance at each use. Journeys that relaunch fetch their controllers and services
    /// through it again instead of keeping those from before.
    /// </summary>
    static Player Me => Player.Instance;

    [Fact]
    public void What_a_player_gained_in_play_returns_after_a_relaunch()
    {
        using var game = Journey.InTown();
        Assert.All(RecordKeys.InParseOrder, key => Assert.True(Me.GetPlayerBank().ContainsKey(key), key));
        // Exact counts of controllers and services, so adding or removing one means changing the
        // number here.
        Assert.Equal((64, 14), (Me.Controllers.Count, Me.Services.Count));

        game.OnServer(player =>
        {
            player.Level = 12;
            player.Give(new Amount(GoodsConverter.DIAMOND, 77), new Amount(Plank, 9), new Amount(Clownfish, 3));
            player.AddFish(Clownfish);
            player.Place(Bakery, 72, 17);
        });
        // Both sides are turned into text by the same Describe, so a single comparison covers
        // level, goods, fish and buildings. Keys are joined in the order they are held, which
        // means a different order fails as well.
        var stored = game.FromServer(player => Describe(
            player.Level, player.Count, player.Rows(RecordKeys.Fish).Select(fish => fish.Key),
            player.Rows(RecordKeys.Buildings).Select(building => building.Key)));
        game.WaitUntil(() => Held() == stored, "the push");

        // Waiting for the bakery to stand in the town makes sure the records are loaded again
        // before they are read.
        game.Relaunch().Object(Bakery);

        Assert.Equal(stored, Held());

        static string Held() => Describe(
            Me.GetLevel(), Me.GetPlayerBank().FindByGoodsId, Me.Get<PlayerFishRecord>().Dict.Keys,
            Me.Get<PlayerBuildingObject>().Dict.Keys);

        static string Describe(int level, Func<int, int> count, IEnumerable<int> fish, IEnumerable<int> buildings) =>
            $"{level}: {count(GoodsConverter.GOLD)} {count(GoodsConverter.DIAMOND)} {count(Plank)} {count(Clownfish)}, "
            + $"fish {string.Join(' ', fish)}, buildings {string.Join(' ', buildings)}";
    }

    [Fact]
    public void A_newcomers_town_holds_the_default_objects_and_they_score_nothing()
    {
        using var game = Journey.InTown();
        // Both lists are sorted before they are compared, so order does not matter but duplicates
        // do: two equal objects in the plan need two rows.
        var planned = game.FromServer(player => player.Tables["default_build"].Select(plan => plan["goods_id"]).Order().ToList());
        // Makes sure the plan holds all three kinds, so that none of the three records below is
        // compared while empty.
        Assert.All(
            [GoodsConverter.EType.Building, GoodsConverter.EType.PunCar, GoodsConverter.EType.Deco],
            kind => Assert.Contains(kind, planned.Select(GoodsConverter.ConvertGoodsIdToType)));

        IBuildingCreatorRecord[] rows =
        [
            .. Me.Get<PlayerBuildingObject>().Dict.Values,
            .. Me.Get<PlayerPunCarRecord>().Dict.Values,
            .. Me.Get<PlayerDecoRecord>().Dict.Values,
        ];

        Assert.Equal(planned, rows.Select(row => row.GoodsId).Order());
        // Except leaves the row ids that no placed entity carries, so an empty result means each
        // row has its object in the scene.
        Assert.Empty(rows.Select(row => row.Id).Except(Scenes.FindAll<PlacedEntity>().Select(entity => entity.GetId())));
        Assert.Equal((0, "0"), (Me.GetService<PlayerProfileService>().GetTotalEnvScore(), game.TextOf("Hud/Score")));
    }

    [Fact]
    public void A_reply_with_the_players_id_updates_the_held_rows_before_its_handler_runs()
    {
        using var game = Journey.InTown(player => player.Give(Plank, 2));
        // Both objects are fetched before the reply and read again inside the handler. The journey
        // therefore also fails if the update put new objects in their place and left these with
        // the old values.
        var (wallet, planks) = (Me.GetPlayerBank().Wallet, Me.Get<PlayerGoodsRecord>().Get(Plank));
        List<(int Gold, int Exp, int Guild, int Planks)> seen = [];
        game.Stage.Spawn(new Handler(() => seen.Add((
            wallet.GetByGoodsId(GoodsConverter.GOLD), Me.GetPlayerInfo().Exp,
            Me.GetController<PlayerGuildController>().GetGuildId(), planks.CountValue))));
        // Gives the spawned handler time to start and register its listener before the reply is
        // pushed.
        game.Wait(.1f);

        game.Server.Push(game.PlayerId, Reply(game.PlayerId, amount: 5));
        game.WaitUntil(() => seen.Count == 1, "the handler");
        game.WaitForText("Hud/Coin", "5");

        // Amounts in a reply replace what is held and are not added to it: the player had 2 planks
        // and the reply says 5, so the handler sees 5 and not 7.
        Assert.Equal([(5, 5, 5, 5)], seen);

        // Builds a reply that carries the rows for wallet, profile, guild and goods, with the same
        // amount in each, under the extension and action that Handler listens to.
        static ProtoCmd Reply(int ninId, int amount) => ProtoCmd.Create(Handler.Extension, Handler.Action, ninId)
            .With("p2", Payloads.Row($"g={amount}"))
            .With("pk", Payloads.Row($"ep={amount}"))
            .With("ggi", Payloads.Row($"guid={amount} lv=1 ep=0 ms= nm=Gulls nk=Bo c=2 rnk=1 d9= d8=0 se=0 v=0 t=0"))
            .With("p8", Payloads.Rows($"id=1 gid={Plank} c={amount}"));
    }

    [Fact]
    public void Countdowns_resume_from_the_servers_time_after_a_relaunch_and_end_with_it()
    {
        using var game = Journey.InTown(player =>
        {
            // Six countdowns of different records. Only the fish needs its state set to Working
            // afterwards, as the added rows carry theirs in their fields; the loop then gives them
            // one common end, ten minutes ahead.
            Row[] running =
            [
                player.Rows(RecordKeys.Fish).First(),
                player.Rows(RecordKeys.PunCars).First(),
                Add("p7", $"bid={player.Rows(RecordKeys.Factories).First().Key} m=700000001 se=1"),
                Add("pj", $"nd={player.Id} d0=1 d1=1 d2=0 d3=1 se=2"),
                Add("abg", "d0=1 d1=1 d2=0 d3=0 v=0 se=1"),
                Add("acc", $"nd={player.Id} se=1 v=0 d0=0 d1=0 d2=1"),
            ];
            running[0]["se"] = PlayerFishRecord.Working;
            foreach (var row in running)
                row.EndsAt = player.World.Now.AddMinutes(10);

            // Parses the fields from text into a new row, stores it in the named record and
            // returns the stored row, so that the loop can still set its end.
            Row Add(string record, string fields)
            {
                var row = new Row();
                row.Data.MergeFrom(Payloads.Row(fields));
                return player.Rows(record).Add(row);
            }
        });

        // Nine of the ten minutes pass while the game is closed, which leaves about one minute to
        // run after the relaunch.
        game.Relaunch(away: TimeSpan.FromMinutes(9));
        var left = game.FromServer(player => player.Rows("pj").Single().SecondsLeft(player.World.Now));
        var factories = Me.Get<PlayerFactoryProduction>();
        // Each entry asks anew when it is called, so the same list serves for the check just
        // before the end and the one just after.
        Func<bool>[] isReady =
        [
            Me.Get<PlayerFishRecord>().Dict.Values.First().IsCompleted,
            Me.Get<PlayerPunCarRecord>().Get(game.FromServer(player => player.Rows(RecordKeys.PunCars).First().Key)).IsCompleted,
            () => factories.CanCollection(factories.Dict.Keys.Single()),
            Me.Get<PlayerFishingRecord>().Get(1).IsCompleted,
            () => Me.Get<PlayerTrainDealRecord>().Dict.Values.Single().UpdateTime <= 0,
            () => Me.GetController<PlayerTradingExchangeController>().CanSummary(1),
        ];

        // Stops a second short of the end, when nothing may be ready, and then waits four more to
        // pass it. With 55 seconds left, the first check falls at 54 and the second no earlier
        // than 58.
        game.Wait(left - 1);
        Assert.All(isReady, ready => Assert.False(ready()));
        game.Wait(4).WaitFor("CollectionTip/Collect");
        Assert.All(isReady, ready => Assert.True(ready()));
    }

    [Fact]
    public void Midnight_renews_the_allowances_without_taking_back_energy_that_has_grown()
    {
        using var game = Journey.InTown(player =>
        {
            var arena = player.Row(RecordKeys.Arena);
            // Spending 9 leaves 1, as the check below shows, and d0 is what the game reads as the
            // challenge count.
            Energy.Arena(player.Tables).Spend(arena, 9, player.World.Now);
            arena["d0"] = 9;
        });
        var arena = Me.GetController<PlayerNewArenaController>();
        Assert.Equal((1, 9), (arena.GetEnergy(), arena.GetChallengeCount()));

        game.Stage.Clock.Advance(TimeSpan.FromDays(1));
        // The count falling to 0 shows that the daily reset has run. Energy is checked only after
        // that, so a reset that put the old value back would be caught.
        game.WaitUntil(() => arena.GetChallengeCount() == 0, "the daily reset", seconds: 65);

        Assert.True(Me.GetService<PlayerNewArenaEnergyService>().IsEnergyFull());
    }

    [Fact]
    public void Only_the_teams_marked_as_edited_are_saved_and_they_survive_a_relaunch()
    {
        using var game = Journey.InTown();
        var teams = Me.GetController<PlayerNewTeamUpController>();
        var fish = Me.Get<PlayerFishRecord>().Dict.Keys.First();
        var edits = new TeamUpInspector();
        // Both teams are changed in the game but only team 2 is marked, so after the relaunch team
        // 1 must be empty again.
        teams.PutPosition(1, fish);
        teams.PutPosition(2, fish);
        edits.Add(2);

        WorldMapSender.SendTeamUpUpdate(Me.NinId, teams, edits);
        // Nothing on the screen tells that the update has arrived, so the journey gives it a
        // second before the relaunch.
        game.Wait(1);
        game.Relaunch();

        teams = Me.GetController<PlayerNewTeamUpController>();
        Assert.Equal((false, fish), (teams.Any(1), teams.GetByTeamId(2).Members[1]));
        var strength = Me.GetService<PlayerNewTeamUpService>().GetDisplayDpsByTeamId(2);
        var profile = Me.GetService<PlayerFishProfileService>();
        Assert.True(strength > 0);
        // A team id that does not exist, such as 99, gives a strength of 0 instead of failing.
        Assert.Equal((strength, 0), (profile.GetDps(2), profile.GetDps(99)));
    }

    [Fact]
    public void A_collected_set_of_decorations_unlocks_its_picture_for_good()
    {
        const int Garden = 1;
        using var game = Journey.InTown();
        var pictures = Me.GetService<PlayerDeco2ImgService>();
        // The set must be incomplete at first, or the wait below would prove nothing.
        Assert.False(pictures.DoExecute(Garden));

        game.OnServer(player =>
        {
            player.Give(player.Tables["def_deco2img_required"].Where("group_id", Garden).Select(Amount.Of));
            // One of the flowers is taken from the goods and one is placed in the town, so the set
            // is checked with a decoration that is already standing.
            player.Pay(Flowers, 1);
            player.Place(Flowers, 66, 13);
        });
        game.WaitUntil(() => pictures.DoExecute(Garden), "the whole set");
        WorldMapSender.SendUnlockDeco2Img(Me.NinId, [Garden]);
        // The unlock is awaited before the relaunch, so that what is read afterwards is the stored
        // state.
        game.WaitUntil(() => pictures.IsUnlocked(Garden), "the picture");
        game.Relaunch();

        Assert.True(Me.GetService<PlayerDeco2ImgService>().IsUnlocked(Garden));
    }

    [Fact]
    public void A_price_out_of_reach_names_what_is_missing_and_sends_nothing()
    {
        const int SpeedUpCoin = GoodsConverter.ArenaCoin;
        using var game = Journey.InTown(player =>
        {
            var site = player.Place(Bakery, 72, 17);
            (site["se"], site.EndsAt) = (0, player.World.Now.AddMinutes(5));
            // Pays all but 2 of the coins, so a player holding 10 would pay 8. The dialog must
            // then end in 2/5, held against needed.
            player.Pay(SpeedUpCoin, player.Count(SpeedUpCoin) - 2);
        });
        game.ReachObject(Bakery);

        game.Click("BuildingIdentity/Finish").WaitFor("Dialog/Content").Picture("price-out-of-reach");
        Assert.EndsWith(" 2/5", game.TextOf("Dialog/Content").TrimEnd());
        // Both halves must be false: no price is offered, and no request is waiting for a reply.
        Assert.False(game.Sees("Dialog/Cost") || SocketConnector.Instance.AwaitsReply);
        // Confirming and waiting a second gives a purchase sent by mistake the time to show in the
        // server's rows below.
        game.Click("Dialog/Confirm").WaitUntilGone("Dialog/Content").Wait(1);

        Assert.Equal((2, 0), game.FromServer(player =>
            (player.Count(SpeedUpCoin), player.Rows(RecordKeys.Buildings).Find("gid", Bakery)!["se"])));
    }

    [Fact]
    public void A_busy_fish_is_offered_to_be_taken_out_and_the_other_obstacles_are_explained()
    {
        // Filled inside the callback, since the keys exist only once the server has made the rows.
        int[] fish = [];
        using var game = Journey.InTown(player =>
        {
            var inAquarium = player.Rows(RecordKeys.Fish).First(row => row["rid"] > 0);
            // The three become fish[1] to fish[3], each for its own case: the first is put on a
            // train, the second keeps its stars as they are, and the third gets an a of 3 and is
            // free to evolve. Their rid of 0 keeps them out of the aquarium check that fish[0] is
            // there for.
            Row[] loose = [player.AddFish(Clownfish), player.AddFish(Clownfish), player.AddFish(Clownfish)];
            foreach (var row in loose)
                row["rid"] = 0;
            loose[2]["a"] = 3;
            var train = new Row();
            train.Data.MergeFrom(Payloads.Row($"d0=1 d1=1 d2={loose[0].Key} d3=0 v=0 se=1"));
            train.EndsAt = player.World.Now.AddMinutes(10);
            player.Rows("abg").Add(train);
            fish = [inAquarium.Key, .. loose.Select(row => row.Key)];
        });
        var status = Me.GetController<PlayerFishStatusController>();
        List<string> heard = [];
        status.onTakeOff = id => heard.Add($"take off {id}");
        status.OnSuccess += () => heard.Add("free");

        Check(fish[0], isEvolution: false);
        game.WaitForText("Dialog/Content", $"{Name(fish[0])} is in an aquarium or a team.\nTake it out?").Click("Dialog/Cancel");
        Check(fish[0], isEvolution: false);
        game.Picture("fish-take-off").Click("Dialog/Confirm").WaitUntilGone("Dialog/Content");
        Check(fish[1], isEvolution: false);
        game.WaitForText("This fish is riding a train. Take it off the train first.").Picture("fish-on-train");
        Check(fish[2], isEvolution: true);
        game.WaitForText("A fish needs 3 stars to evolve.");
        Check(fish[3], isEvolution: true);

        // The exact list shows that the cancelled dialog, the fish on the train and the one short
        // of stars called nothing: only the confirmed fish[0] and the free fish[3] did.
        Assert.Equal([$"take off {fish[0]}", "free"], heard);

        // Looks the row up again for each check, so that it works on what the game holds at that
        // moment.
        void Check(int pk, bool isEvolution)
        {
            var row = Me.Get<PlayerFishRecord>().GetDef(pk);
            status.Execute(Goods(row.FishId), row.GetFishDef(), row, isEvolution);
        }

        string Name(int pk) => Goods(Me.Get<PlayerFishRecord>().GetDef(pk).FishId).StrName;

        static GoodsDef Goods(int goodsId) => FileManager.Instance.Get<GoodsDefObject>().GetByGoodsId(goodsId);
    }

    /// <summary>A scene controller that applies nothing itself.</summary>
    sealed class Handler(Action onReply) : ExtensionBase
    {
        /// <summary>
        /// Reply uses this pair too, so the pushed command and the listener cannot drift apart.
        /// </summary>
        public const string Extension = "Q";
        public const string Action = "a";

        public override EScene GetScene() => EScene.None;

        /// <summary>
        /// Ignores the reply's content and only runs the callback, so whatever the callback sees in
        /// the records was put there before it.
        /// </summary>
        protected override void InitExtension() => AddActionListener(Extension, Action, _ => onReply());

        protected override void DoStart()
        {
        }
    }
}
