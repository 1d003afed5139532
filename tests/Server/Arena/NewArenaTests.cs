/*
 * Checks the arena in which a new player stands below the computer players on one ladder and
 * fights rivals from a drawn list. Tests enter the arena first, take a rival's row from the reply
 * and send its id, rank and kind back in a battle. FieldLineUp writes the team straight into the
 * player's records, so each test chooses whether the line-up is complete and how strong it is.
 */
namespace Server.Tests.Arena;

public sealed class NewArenaTests : IDisposable
{
    /// <summary>
    /// The computer players hold ranks 1 to 16, so a newcomer starts at 17.
    /// </summary>
    const int Bots = 16;
    const int LineUpIncomplete = 1365;

    /// <summary>
    /// One kind for each of the six positions; FieldLineUp takes them from the front, so a count of
    /// 5 leaves the last position open.
    /// </summary>
    static readonly int[] Kinds = [304000001, 305000001, 306000001, 307000001, 308000001, 309000001];

    /// <summary>
    /// With no starter goods, the diamonds a test gives are the whole balance, which the price
    /// check below relies on.
    /// </summary>
    readonly TestServer test = TestServer.With(("starter_goods", []), ("default_build", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_newcomer_starts_below_the_computer_players_and_meets_three_of_those_just_above()
    {
        using var client = test.Play();
        var reply = client.Ask(Command(client, ArenaExtension.Enter)).Obj;

        Assert.Equal((client.Id, Bots + 1), (reply.ProtoDict["abv"].IntDict["nd"], reply.ProtoDict["abv"].IntDict["rnk"]));
        var rows = reply.ProtoDict["d0"].ProtoDict["d9"].ObjArray;
        var members = reply.ProtoDict["d0"].ProtoDict["d10"].ObjArray;
        // The four rows are the player and three rivals.
        Assert.Equal(4, rows.Count);
        Assert.Equal(4, members.Count);
        Assert.All(rows.Where(row => row.IntDict["nd"] != client.Id), row =>
        {
            Assert.Equal(1, row.IntDict["d0"]);
            // With 16 computer players the rivals' ranks lie from 11 to 16, both included.
            Assert.InRange(row.IntDict["rnk"], Bots - 5, Bots);
            Assert.NotEmpty(row.StrDict["nk"]);
        });
        // Single demands that exactly one list is empty or led by the player, and that list must
        // be the empty one, as no team has been fielded.
        Assert.Empty(members.Single(list => list.ObjArray.Count == 0 || list.ObjArray[0].IntDict["nd"] == client.Id).ObjArray);

        // Entering again keeps the list that was drawn.
        var again = client.Ask(Command(client, ArenaExtension.Enter)).Obj.ProtoDict["d0"].ProtoDict["d9"].ObjArray;
        // Both sides are sorted, so the same rivals must return but their order may differ.
        Assert.Equal(rows.Select(row => row.IntDict["nd"]).Order(), again.Select(row => row.IntDict["nd"]).Order());
    }

    [Fact]
    public void The_arena_board_is_the_ladder_with_the_computer_players_and_the_players_own_rank()
    {
        using var client = test.Play();
        var board = client.Ask(client.Command(LeaderBoardExtension.Code, LeaderBoardExtension.Arena)).Obj;

        Assert.Equal(Bots + 1, board.IntDict["rnk"]);
        var rows = board.ProtoDict["d0"].ObjArray;
        // Ranks must run from 1 to 17 without a gap or a tie, in the order sent.
        Assert.Equal(Enumerable.Range(1, Bots + 1), rows.Select(row => row.IntDict["rnk"]));
        Assert.All(rows, row => Assert.NotEmpty(row.StrDict["nk"]));
        Assert.Equal(client.Id, rows[^1].IntDict["nd"]);
    }

    [Fact]
    public void A_battle_needs_a_full_line_up_and_a_rival_on_the_list_and_a_win_takes_the_better_rank()
    {
        using var client = test.Play(player => FieldLineUp(player, level: 30, stars: 5, count: 5));
        var rivals = client.Ask(Command(client, ArenaExtension.Enter)).Obj.ProtoDict["d0"].ProtoDict["d9"].ObjArray
            .Where(row => row.IntDict["nd"] != client.Id).ToList();
        var rival = rivals[0];

        client.AssertRefused(Refusal.Bubble(LineUpIncomplete), Battle(client, rival));
        // This adds six new fish, overwrites the first five positions and fills the sixth.
        test.Server.Edit(client.Id, player => FieldLineUp(player, level: 30, stars: 5, count: 6));
        client.Pushes();
        // The row is well formed, but id 99 is not on the drawn list, so the battle is refused.
        client.AssertRefused(Refusal.NotFound, Battle(client, new ProtoObj { IntDict = { ["nd"] = 99, ["rnk"] = 1, ["d0"] = 1 } }));

        var reply = client.Ask(Battle(client, rival)).Obj;
        Assert.Equal(1, reply.IntDict["rt"]);
        Assert.Equal(7, reply.ProtoDict["d3"].ObjArray.Count);
        Assert.Equal(6, reply.ProtoDict["d1"].ObjArray.Count);
        Assert.Equal(rival.IntDict["rnk"], reply.ProtoDict["abv"].IntDict["rnk"]);
        // "v" holds the battles left: it stands at 9 after this one, and "d0" counts the one
        // fought.
        Assert.Equal((9, 1), (reply.Field("abx", "v"), reply.Field("abx", "d0")));

        // The beaten rival now stands where the player stood.
        var beaten = client.Ask(Command(client, ArenaExtension.Enter)).Obj;
        // Entering again shows that the new rank was kept and not merely reported by the battle.
        Assert.Equal(rival.IntDict["rnk"], beaten.ProtoDict["abv"].IntDict["rnk"]);
    }

    [Fact]
    public void Energy_is_sold_only_to_a_player_who_cannot_battle_and_milestones_are_granted_in_turn()
    {
        using var client = test.Play(player =>
        {
            // The line-up is full, so battles are allowed, yet weak enough to lose the one below.
            FieldLineUp(player, level: 1, stars: 1, count: 6);
            player.Give(DIAMOND, 100);
        });
        var rival = client.Ask(Command(client, ArenaExtension.Enter)).Obj.ProtoDict["d0"].ProtoDict["d9"].ObjArray
            .First(row => row.IntDict["nd"] != client.Id);

        client.AssertRefused(Refusal.AlreadyDone, Command(client, ArenaExtension.BuyEnergy));
        client.AssertRefused(Refusal.NotReady, Command(client, ArenaExtension.Claim));
        // One unit of energy allows a single battle, after which buying becomes possible.
        test.Server.Edit(client.Id, player => player.Rows(RecordKeys.Arena).Get(player.Id)["v"] = 1);
        client.Pushes();

        Assert.Equal(0, client.Ask(Battle(client, rival)).Obj.IntDict["rt"]);
        client.AssertRefused(Refusal.NotEnoughEnergy, Battle(client, rival));
        var bought = client.Ask(Command(client, ArenaExtension.BuyEnergy)).Obj;
        // The purchase lifts the energy from 0 to 5 and costs 5 of the 100 diamonds.
        Assert.Equal((5, 1), (bought.Field("abx", "v"), bought.Field("abx", "c")));
        Assert.Equal(95, bought.Field("p2", "m"));

        // The lost battle counts towards the milestone, which was refused before it; the next one
        // is again out of reach.
        var claimed = client.Ask(Command(client, ArenaExtension.Claim)).Obj;
        Assert.Equal(1, claimed.Field("abx", "d1"));
        client.AssertRefused(Refusal.NotReady, Command(client, ArenaExtension.Claim));
    }

    /// <summary>
    /// Fills team 2 from position "d1" upwards, since the index starts at 0 and the fields at 1.
    /// </summary>
    static void FieldLineUp(Player player, int level, int stars, int count)
    {
        var team = player.Rows(RecordKeys.Teams).Get(2);
        foreach (var (position, kind) in Kinds.Take(count).Index())
        {
            var fish = player.AddFish(kind);
            (fish["lv"], fish["a"]) = (level, stars);
            team[$"d{position + 1}"] = fish.Key;
        }
    }

    static ProtoCmd Command(TestClient client, string action) => client.Command(ArenaExtension.Code, action);

    static ProtoCmd Battle(TestClient client, ProtoObj rival) => Command(client, ArenaExtension.Battle)
        .With(ArenaExtension.Target, rival.IntDict["nd"]).With(ArenaExtension.TargetRank, rival.IntDict["rnk"])
        .With(ArenaExtension.Bot, rival.IntDict["d0"]);
}
