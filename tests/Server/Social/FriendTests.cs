/*
 * Checks friendship through "O" commands, between two signed-in players and between a player and
 * the neighbours that the server plays. A friendship is a row in each player's own record, so the
 * tests look at both sides through AreFriends. A request to a player waits for an answer, and a
 * neighbour gives one once the test clock has moved on.
 */
using Server.Social;

namespace Server.Tests.Social;

public class FriendTests
{
    const int Barnaby = 101;
    const int Marlin = 111;

    [Fact]
    public void Two_players_befriend_each_other_by_code_and_a_deletion_parts_them_on_both_sides()
    {
        using var server = new TestServer();
        var (ann, ben) = (server.Play(), server.Play());
        var code = Code(server, ben.Id);

        // Blanks around the code and small letters are accepted. The three refusals below have
        // numbers of their own: a second request to the same player, one's own code, and a code
        // that nobody has.
        ann.Ask(ann.Command("O", "f").With("ivt", $" {code.ToLowerInvariant()} "));
        ann.Pushes();
        ann.AssertRefused(Refusal.Bubble(4432), ann.Command("O", "f").With("ivt", code));
        ann.AssertRefused(Refusal.Bubble(814), ann.Command("O", "f").With("ivt", Code(server, ann.Id)));
        ann.AssertRefused(Refusal.Bubble(4434), ann.Command("O", "p").With("ivt", "ZZZZZZZZ"));

        // The repeated request added no second row, or Single would fail. The key of this row is
        // the id by which it is accepted, and once accepted it can no longer be answered with "k".
        var asked = Assert.Single(server.Server.Read(ben.Id, player => player.Rows(Friends.Applications).Where(row => row["tnd"] == ann.Id).ToList()));
        ben.Pushes();
        Assert.Equal(asked.Key, ben.Ask(ben.Command("O", "g").With("id", asked.Key)).Obj.IntDict["id"]);
        ben.AssertRefused(Refusal.AlreadyDone, ben.Command("O", "k").With("id", asked.Key));
        Assert.True(AreFriends(server, ann.Id, ben.Id) && AreFriends(server, ben.Id, ann.Id));
        ann.Pushes();

        // One side deletes, and the row disappears from both records.
        Assert.Equal(ben.Id, ann.Ask(ann.Command("O", "h").With("nd", ben.Id)).Obj.IntDict["nd"]);
        Assert.False(AreFriends(server, ann.Id, ben.Id) || AreFriends(server, ben.Id, ann.Id));
    }

    [Fact]
    public void A_gift_is_picked_once_a_day_and_a_full_list_takes_no_one_more()
    {
        using var server = new TestServer();
        var client = server.Play();
        var before = Coins();

        client.Ask(client.Command("O", "l").With("nd", Barnaby));
        client.Pushes();
        client.AssertRefused(Refusal.AlreadyDone, client.Command("O", "l").With("nd", Barnaby));
        var all = client.Ask(client.Command("O", "3").WithIds([Barnaby, 102, 103]));
        client.Pushes();
        // Three ids were sent but the first friend's gift had been picked already, so two rows
        // come back. The single pick and these two make the three gifts counted below.
        Assert.Equal(2, all.Obj.ProtoDict["aam"].ObjArray.Count);
        Assert.Equal(before + 3 * Friends.Gift.Count, Coins());

        // Fills the list up to the limit. The range is worked out once, before the first row is
        // added, so the growing record does not shorten it.
        server.Server.Edit(client.Id, player =>
        {
            foreach (var other in Enumerable.Range(0, Friends.Limit - player.Rows(Friends.Record).Count))
                player.Rows(Friends.Record).Add(new Row { ["tnd"] = 90000 + other });
        });
        client.Pushes();
        client.AssertRefused(Refusal.Bubble(4433), client.Command("O", "f").With("ivt", Code(server, Marlin)));

        int Coins() => server.Server.Read(client.Id, player => player.Count(FriendCoin));
    }

    [Fact]
    public void A_neighbour_answers_a_request_after_a_while_and_leaves_a_line_that_is_heard_once()
    {
        using var server = new TestServer();
        var client = server.Play();

        client.Ask(client.Command("O", "f").With("ivt", Code(server, Marlin)));
        client.Pushes();
        // The neighbour does not accept at once; the minute added to the clock brings the answer.
        Assert.False(AreFriends(server, client.Id, Marlin));

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        client.Pushes();
        client.Pushes();
        Assert.True(AreFriends(server, client.Id, Marlin));

        var listed = client.Ask(client.Command("O", "e"));
        Assert.True(listed.Is("O", "e"), listed.ToString());
        var lines = listed.Obj.ProtoDict["paa"].ObjArray;
        var accepted = lines.Single(line => line.IntDict["tnd"] == Marlin);
        Assert.Equal(Neighbourhood.AcceptedText, accepted.IntDict["mid"]);
        var heard = client.Ask(client.Command("O", "r").WithIds([accepted.IntDict["id"]])).Obj.ProtoDict["paa"].ObjArray;
        // Sending the line's id with "r" marks that line as heard, which shows as "se" being 1.
        Assert.Equal(1, heard.Single(line => line.IntDict["id"] == accepted.IntDict["id"]).IntDict["se"]);
    }

    /// <summary>
    /// Works for neighbours too, since they are read by id like any player.
    /// </summary>
    static string Code(TestServer server, int id) => server.Server.Read(id, Friends.CodeOf);

    /// <summary>
    /// Looks at one side, so a friendship needs two calls with the ids swapped.
    /// </summary>
    static bool AreFriends(TestServer server, int id, int other) =>
        server.Server.Read(id, player => player.Rows(Friends.Record).Find("tnd", other) is not null);
}
