/*
 * Tries the visitor rules one by one, partly by calling InfluenceMap, VisitorSpawnManager and the
 * bonus counter directly and partly by letting the town run and watching what the visitors do. The
 * session is an instance field: xUnit builds a new object of the class for each test, so a test
 * gets a fresh town, and Dispose closes it. Changes to the shared map, such as a registered rock
 * or a lowered limit, therefore need no undoing at a test's end. Map and Visitors are looked up at
 * each use and so show the present state.
 */
using Engine.Behaviours;
using Game.Data;
using Game.Data.Buildings;
using Game.Data.TownObjects;
using Game.Framework.SceneLoading;
using Game.Town.Grid;
using Game.Town.Root;
using Game.Town.Visitors.Influence;
using Game.Town.Visitors.Spawning;
using Game.Town.Visitors.Street;
using Game.Town.Visitors.Tips;
using Game.User.Profile;
using static Game.Town.Visitors.Spawning.VisitorSpawnManager;

namespace Journeys.Town;

/// <summary>The rules by which visitors come and go, tried in the starter town.</summary>
public sealed class VisitorRuleTests : IDisposable
{
    const int Aquarium = 101000001;
    const int Cart = 200000001;
    const int Rock = 809000001;
    /// <summary>
    /// The visitor limit of the untouched starter town. The aquarium accounts for 6 of it, as its
    /// removal shows.
    /// </summary>
    const int StarterVisitors = 11;

    readonly Journey game = Journey.InTown();

    static InfluenceMap Map => InfluenceMap.Instance;

    /// <summary>
    /// A lazy query: each enumeration walks the pool again and may find others. Tests that follow
    /// one visitor keep the result of First in a local.
    /// </summary>
    static IEnumerable<VisitorBlackboard> Visitors => VisitorSpawnManager.Instance.Get(EId.Id0).ObjectPool.Queue
        .Where(pooled => pooled.Node.Active).Select(pooled => pooled.Node.Get<VisitorBlackboard>());

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_object_counts_once_however_often_it_is_registered_or_removed()
    {
        var (aquarium, count) = (game.Object(Aquarium), Map.Count());
        (int, int, bool, bool) State() => (Map.VisitorSize, Map.Count(), Map.FindAvailableDummy(Aquarium) is not null,
            CustomTileManager.Instance.Grid.GetNode(aquarium.GetRow(), aquarium.GetCol())!.Value.Walkable);

        // The aquarium already stands in the town. Registering it again and removing it once with
        // initBlock false must leave limit, count, free spot and blocked tile as they were.
        Map.Register(aquarium);
        Map.Unregister(aquarium, initBlock: false);
        Assert.Equal((StarterVisitors, count, true, false), State());

        Map.Unregister(aquarium, initBlock: true);
        Map.Unregister(aquarium, initBlock: true);
        // The second removal must change nothing: the limit is 11 - 6 = 5, where subtracting twice
        // would give -1, and the count is down by one only. The tile is walkable again.
        Assert.Equal((StarterVisitors - 6, count - 1, false, true), State());
        // A single draw could miss a leftover entry of the aquarium, so fifty are checked.
        Assert.DoesNotContain(Aquarium, Enumerable.Range(0, 50).Select(_ => Map.Get()!.GoodsId));
    }

    [Fact]
    public void A_spot_is_offered_only_while_nobody_holds_it_and_nothing_stands_on_it()
    {
        var spot = Map.FindAvailableDummy(Cart)!;
        // The cart has just this one spot free, so holding it leaves nothing to offer.
        spot.Borrow = true;
        Assert.Null(Map.FindAvailableDummy(Cart));

        spot.Borrow = false;
        // The rock covers the spot's own tile. It is removed with the same arguments, after which
        // the very same spot object must be offered again.
        Map.Register(Rock, 0, [spot.Id], BuildDef.EType.Obstacle);
        Assert.Null(Map.FindAvailableDummy(Cart));
        Map.Unregister(Rock, 0, [spot.Id], BuildDef.EType.Obstacle);
        Assert.Same(spot, Map.FindAvailableDummy(Cart));
    }

    [Fact]
    public void A_dispatcher_counts_only_real_visitors_and_follows_a_falling_limit()
    {
        var (inside, dispatched) = (VisitorSpawnManager.Instance.GetDispatcher(EDispatch.In), 0);
        inside.IncreaseMember(100);
        game.Wait(40);

        Map.VisitorSize = 2;
        // The replaced callback counts its calls and, as the count is at least 1 by then, returns
        // true each time, so the dispatcher takes each visitor as sent.
        inside.onDispatch = () => ++dispatched > 0;
        game.Wait(20);
        // The 100 members asked for before must not count as visitors, nor may the earlier, higher
        // limit linger: exactly two go out.
        Assert.Equal(2, dispatched);

        // One visitor less frees one place under the limit of 2, so the total rises from 2 to 3
        // and stops there.
        inside.Decrease();
        game.Wait(10);
        Assert.Equal(3, dispatched);

        Assert.Equal([1, 2, 3, 4, 5, 6, -1], Enumerable.Range(0, 7).Select(_ => inside.Find()).ToList());
        // The numbers 1 to 6 are all out. Of those returned, -1 and 7 lie outside the range and
        // must be ignored, so Find yields 4 once and then -1 for none left.
        Array.ForEach([-1, 4, 7], inside.ReturnNumber);
        Assert.Equal((4, -1), (inside.Find(), inside.Find()));
    }

    [Fact]
    public void Every_kind_of_the_level_comes_once_before_any_comes_again()
    {
        // The results are sorted because the order of the draw does not matter, only that no kind
        // is missing or doubled. An entry is null when the level has no kind to offer.
        List<int?> Draw(int level, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => VisitorSpawnManager.Instance.GetVisitor(level)).Order()];

        Assert.Equal([902000001, 902000002, 902000003, 902000004], Draw(level: 2, 4));
        // The draws for level 2 just before must not shorten this round: all five kinds come up in
        // five draws.
        Assert.Equal([902000001, 902000002, 902000003, 902000004, 902000005], Draw(level: 3, 5));
        Assert.Equal([null], Draw(level: 999, 1));
    }

    [Fact]
    public void A_visitor_who_is_walled_in_gives_its_spot_back_and_leaves_after_ten_seconds()
    {
        var (tiles, spawn) = (CustomTileManager.Instance, VisitorSpawnManager.Instance.Get(EId.Id0));
        // Takes the indices of the tiles next to the spawn point, so that the rock closes every
        // way out.
        var around = tiles.Grid.GetNeighbours(tiles.Grid.GetNode(spawn.row, spawn.col)!.Value).ConvertAll(node => node.Index);
        Map.Register(Rock, 0, around, BuildDef.EType.Obstacle);
        game.WaitUntil(() => Visitors.Any(), "a visitor", 15);
        var visitor = Visitors.First();

        // At nine seconds the visitor has already turned to leaving and freed its spot, but is
        // still there. The two further seconds below take in the ten-second mark.
        game.Wait(9);
        Assert.Equal((VisitorBlackboard.EAction.Exit, true), (visitor.CurrentAction, visitor.Node.Active));
        Assert.NotNull(Map.FindAvailableDummy(Cart));
        game.WaitUntil(() => !visitor.Node.Active, "the visitor to give up", 2);
    }

    [Fact]
    public void A_forced_exit_frees_the_spot_and_the_next_visit_plays_its_clips_in_full()
    {
        game.WaitUntil(() => Visitors.Any(IsCheering), "a visitor at a building", 40);
        var visitor = Visitors.First(IsCheering);
        // Kept before the forced exit, since the visitor may no longer refer to its spot
        // afterwards.
        var spot = visitor.PathDummy!;
        // Lets the clip run a while, so that the exit cuts it short and could leave a half-spent
        // clip behind for the next visit.
        game.Wait(2);
        visitor.ForceExit();
        Assert.False(spot.Borrow);

        // The pointer rests on the interface, which must not swallow the end of a clip.
        game.MoveTo(game.Reach("Hud/Build")).WaitUntil(() => visitor.Node.Active && IsCheering(visitor), "its next visit", 200);
        game.Wait(.5f);
        // The clip must still run after half a second and end within the next half; a remainder of
        // the interrupted one would break either bound.
        Assert.True(IsCheering(visitor));
        game.WaitUntil(() => !IsCheering(visitor), "the clip's end", .5f);

        static bool IsCheering(VisitorBlackboard visitor) => visitor.CurrentStatusName == "Happy";
    }

    [Fact]
    public void In_the_hall_a_visitor_is_hidden_while_the_upper_deck_is_shown()
    {
        game.WaitUntil(() => Visitors.Any(), "a visitor", 15).Wait(1);
        var visitor = Visitors.First();
        // Both the behaviour tree and the agent are switched off, or they would move the visitor
        // away from the tile set below.
        visitor.Node.Get<BehaviourTree>().Enabled = visitor.Agent.Enabled = false;
        visitor.Node.Position = CustomTileManager.Instance.GetTile(30, 21)!.position;

        // UpdateFloor switches between the decks, so the first call hides the visitor and the
        // second shows it again.
        foreach (var shown in (bool[])[false, true])
        {
            GameRoom.Instance.UpdateFloor();
            game.Wait(.1f);
            Assert.Equal(shown, visitor.VisitorMc.Entity.IsShown);
        }

        // One whose visit ends in there must not come back invisible.
        GameRoom.Instance.UpdateFloor();
        game.Wait(.1f);
        // The visit ends while the visitor is hidden. The same pooled object serves the next
        // visit, so the hiding must be undone by then.
        visitor.ForceExit();
        game.WaitUntil(() => visitor.Node.Active, "its next visit", 200).Wait(1);
        Assert.True(visitor.VisitorMc.Entity.IsShown);
    }

    [Fact]
    public void The_edit_mode_hides_the_visitors_and_they_walk_on_meanwhile()
    {
        game.WaitUntil(() => Visitors.Any(), "a visitor", 15).Click("Hud/Edit").Wait(5);
        // The visitors are still active, which is why the query finds them; only their drawing is
        // off.
        Assert.DoesNotContain(Visitors, visitor => visitor.Node.IsShown);

        game.Click("Hud/Edit").Wait(.1f);
        Assert.All(Visitors, visitor =>
        {
            // Being near the tile its agent reports shows that a visitor reappears where its walk
            // has led meanwhile, not where it was hidden.
            var tile = CustomTileManager.Instance.GetTile(visitor.Agent.Point.Y, visitor.Agent.Point.X)!;
            Assert.True(visitor.Node.IsShown && Vector3.Distance(tile.position, visitor.Node.Position) < .5f);
        });
    }

    [Fact]
    public void Diamond_tips_stop_at_the_allowance_of_the_level()
    {
        var player = new PlayerInfo { Level = 1, BonusTimes = 1 };
        // With a base probability of 1, luck should not hold a tip back, so the two hits in ten
        // calls come from the allowance for level 1.
        var service = new BonusCounterService(baseProbability: 1, player, FileManager.Instance.Get<VisitorBonus>());

        Assert.Equal(2, Enumerable.Range(0, 10).Count(_ => service.IsGenerate()));
    }

    [Fact]
    public void A_click_on_a_visitor_with_a_diamond_tip_takes_the_tip_and_opens_the_advert_offer()
    {
        // A bare node takes the place of the advert scene, so the click can be checked without
        // loading the real one.
        Builders.Current.AddScene(nameof(EScene.AdvertisingScene), () => new Node("Offer"));
        game.WaitFor("Tips/Reward", 300).Wait(4).Picture("town-visitor-tip");
        var visitor = Visitors.First(each => each.DisplayController!.visitorTipReward.Node.Active);

        game.ClickAt(game.ReachInTown(visitor.Node))
            .WaitUntil(() => LoadingSceneManager.Instance.Contains(EScene.AdvertisingScene));
        Assert.False(visitor.DisplayController!.visitorTipReward.Node.Active);
    }

    [Fact]
    public void From_level_twelve_visitors_give_away_the_hidden_letters_of_the_code_the_server_dealt()
    {
        var code = game.FromServer(player => player.Rows(RecordKeys.RedemptionCodes).Single().Texts["rdc"]);
        Assert.True(Game.User.Player.Instance.GetController<PlayerRedemptionController>().Active());
        // The controller is active already at the lower level, yet forty seconds must pass without
        // a letter.
        Assert.False(game.Stage.TryRunUntil(() => game.Sees("Tips/Letter"), 40));

        Game.User.Player.Instance.GetPlayerInfo().Level = 12;
        game.WaitFor("Tips/Letter", 300).Wait(4).Picture("town-visitor-letter");
        // The hidden letters are the last and the fourth from the end: for ABCDEF these would be F
        // and C.
        Assert.Contains(game.TextOf("Tips/Letter"), (string[])[code[^1..], code[^4..^3]]);
    }
}
