/*
 * Checks the arena variant that fights with three fish over three rounds and settles the battle on
 * total damage. The constructor relaunches the server with that variant before each test. Commands
 * go out by their raw codes: a test enters, saves a team, and then challenges a rank that must be
 * on the list last drawn.
 */
namespace Server.Tests.Arena;

public sealed class OlderArenaTests : IDisposable
{
    /// <summary>
    /// The first two kinds count as reef fish in the bonus round below and the third does not,
    /// since only prefixes up to 305 qualify.
    /// </summary>
    static readonly int[] Kinds = [304000001, 305000001, 308000001];

    readonly TestServer test = new("local", ("starter_goods", []), ("default_build", []));

    public OlderArenaTests() => test.Relaunch(options => options with { Arena = ArenaKind.Older });

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_older_arena_keeps_a_team_of_three_distinct_fish_and_grants_its_reward_once()
    {
        using var client = test.Play(player =>
        {
            foreach (var kind in Kinds)
                player.AddFish(kind);
        });
        var fish = client.Package.Rows("p5").Select(row => row.IntDict["id"]).ToList();
        Assert.Equal(5, client.Package.Field("py", "d0"));

        var entered = client.Ask(client.Command("R", "a")).Obj;
        Assert.Equal(3, entered.ProtoDict["d9"].ObjArray.Count);
        Assert.Equal(17, entered.ProtoDict["d8"].IntDict["rnk"]);
        // Entering already fills the three slots with fish the player owns, before any team is
        // saved.
        Assert.All(new[] { "d0", "d1", "d2" }, slot => Assert.Contains(entered.Field("pv", slot), fish));

        // The same fish twice and an empty slot, sent as 0, are both refused.
        client.AssertRefused(Refusal.BadRequest, Team(client, fish[0], fish[0], fish[1]));
        client.AssertRefused(Refusal.BadRequest, Team(client, fish[0], fish[1], 0));
        var saved = client.Ask(Team(client, fish[0], fish[1], fish[2])).Obj;
        Assert.Equal(fish[2], saved.Field("pv", "d2"));
        Assert.Equal(fish[0], saved.ProtoDict["d0"].IntDict["d0"]);

        // The rank comes from the drawn list, because a rank outside it, such as 99, is not found.
        var rank = entered.ProtoDict["d9"].ObjArray[0].IntDict["rnk"];
        client.AssertRefused(Refusal.NotFound, client.Command("R", "d").With("rnk", 99));
        var battle = client.Ask(client.Command("R", "d").With("rnk", rank)).Obj;
        // The rival is drawn, so the fight may go either way and both results are accepted.
        Assert.Contains(battle.IntDict["rt"], new[] { 1, 2 });
        // Three rounds for two sides, each with a goods id and a damage, make 12 entries.
        Assert.Equal(12, battle.ProtoDict["d6"].IntDict.Count);
        Assert.Equal(4, battle.Field("py", "d0"));

        client.AssertRefused(Refusal.Bubble(221), client.Command("R", "e"));
        Assert.Equal(17, client.Ask(client.Command("R", "g")).Obj.ProtoDict["ab"].ObjArray.Count);
        Assert.Equal(2, client.Ask(client.Command("R", "j")).Obj.Field("py", "d2"));
        client.AssertRefused(Refusal.AlreadyDone, client.Command("R", "j"));
    }

    [Fact]
    public void A_battle_is_settled_on_the_totals_with_the_bonus_round_of_the_week()
    {
        // The test clock stands in week 19, whose subject is the reef aquarium at 1.8 times the damage.
        const float Scale = 1.8f;
        using var client = test.Play(player =>
        {
            foreach (var kind in Kinds)
                player.AddFish(kind);
        });
        // Only fish of the kinds added above are taken, so the saved team is exactly those three.
        var fish = client.Package.Rows("p5").Where(row => Kinds.Contains(row.IntDict["fid"])).Select(row => row.IntDict["id"]).ToList();
        var rivals = client.Ask(client.Command("R", "a")).Obj.ProtoDict["d9"].ObjArray;
        client.Ask(Team(client, fish[0], fish[1], fish[2]));

        // Over three rounds this team beats rank 13, but more of rank 13's fish are reef fish.
        for (var draw = 0; !rivals.Any(rival => rival.IntDict["rnk"] == 13) && draw < 50; draw++)
            rivals = client.Ask(client.Command("R", "f")).Obj.ProtoDict["d9"].ObjArray;
        // Rank 13 must be on the current list by now, or this would be refused as not found.
        var battle = client.Ask(client.Command("R", "d").With("rnk", 13)).Obj;
        var rounds = battle.ProtoDict["d6"].IntDict;
        Assert.Equal(19, battle.IntDict["d5"]);
        // Sums one side's rounds from pairs of goods id and damage: the player's start at "d0",
        // the rival's at "d8", "d10" and "d12".
        int Total(int first, bool bonus) => Enumerable.Range(0, 3).Sum(round =>
        {
            var (goodsId, damage) = (rounds[$"d{first + round * 2}"], rounds[$"d{first + round * 2 + 1}"]);
            var reef = goodsId / 1000000 <= 305;
            // The bonus comes on top and is cut to a whole number: a reef fish's 101 becomes 101 +
            // 181 = 282.
            return damage + (bonus && reef ? (int)(Scale * damage) : 0);
        });
        // The player leads without the bonus and trails with it, so the loss below can only come
        // from the bonus being counted.
        Assert.True(Total(0, bonus: false) > Total(8, bonus: false));
        Assert.True(Total(0, bonus: true) < Total(8, bonus: true));
        Assert.Equal(2, battle.IntDict["rt"]);
    }

    static ProtoCmd Team(TestClient client, int first, int second, int third) =>
        client.Command("R", "b").With("d0", first).With("d1", second).With("d2", third);
}
