/*
 * Takes guilds through founding, applications, ranks, dismissal, donations and leaving, all by "X"
 * requests on a fresh server per test. Ranks are numbers in which 1 leads, 2 is an officer and 3 a
 * plain member. Several players are connected at once in the first test, so replies mix with
 * pushes: Answer and Refused skip these, while a call to Pushes empties a client's queue before
 * the next step. The other two tests use a bare Ask, which returns whatever message comes next, so
 * there the queue must be empty first.
 */
using Common.Goods;
using Google.Protobuf;
using Common.Invitations;
using Server.Social;

namespace Server.Tests.Social;

public class GuildTests
{
    const int Harbour = 1;
    static readonly InvitationCodeGenerator Codes = new();

    [Fact]
    public void A_founded_guild_takes_a_member_only_through_its_officers_who_promote_within_the_limits()
    {
        using var server = new TestServer();
        var boss = server.Play(player => player.Give(GoodsConverter.DIAMOND, 500));
        // Six applicants and the founder make the member count of 7 checked below.
        var others = Enumerable.Range(0, 6).Select(_ => server.Play()).ToList();

        var diamonds = server.Server.Read(boss.Id, player => player.Count(GoodsConverter.DIAMOND));
        // The spaces around the name are there to be trimmed, as the next check shows. Founding
        // costs 100 diamonds.
        var founded = Answer(boss, boss.Command("X", "g").With("nm", " Tern Wing ").With("ms", "Hello"));
        Assert.Equal(1, founded.Obj.IntDict["rt"]);
        Assert.Equal("Tern Wing", founded.Obj.ProtoDict[RecordKeys.Guild].StrDict["nm"]);
        Assert.Equal(diamonds - 100, server.Server.Read(boss.Id, player => player.Count(GoodsConverter.DIAMOND)));
        var guildId = founded.Obj.ProtoDict[RecordKeys.Guild].IntDict["guid"];
        Refused(boss, Refusal.Bubble(4880), boss.Command("X", "g").With("nm", "Again").With("ms", "Hi"));

        // Sent in lower case here and as generated in the neighbour test; both are accepted.
        var code = Codes.Hash(guildId).ToLowerInvariant();
        foreach (var other in others)
            other.Ask(other.Command("X", "b").With("ivt", code));
        others[0].Pushes();
        // The first application is still waiting, so a second to the same guild is refused.
        Refused(others[0], Refusal.Bubble(4884), others[0].Command("X", "b").With("ivt", code));

        boss.Pushes();
        var requests = Answer(boss, boss.Command("X", "q")).Obj.ProtoDict[RecordKeys.GuildApplications].Rows();
        Assert.Equal(6, requests.Count);
        // An application is accepted by the id of its own row, not by the player's id.
        foreach (var request in requests)
            Answer(boss, boss.Command("X", "c").With("id", request.IntDict["id"]));
        others[0].Pushes();
        var joined = Answer(others[0], others[0].Command("X", "p"));
        Assert.Equal((3, 7), (joined.Obj.ProtoDict["ggm"].IntDict["d0"], joined.Obj.ProtoDict[RecordKeys.Guild].IntDict["c"]));
        Refused(others[0], Refusal.Bubble(4882), others[0].Command("X", "d").With("tnd", others[1].Id).With("job", 2));

        // Four officers fill the rank, so the fifth promotion is refused with a dialog, not with
        // the bubble that a lack of rank gives.
        foreach (var other in others.Take(4))
            Answer(boss, boss.Command("X", "d").With("tnd", other.Id).With("job", 2));
        Refused(boss, Refusal.Dialog(83), boss.Command("X", "d").With("tnd", others[4].Id).With("job", 2));
        others[0].Pushes();
        // Both players hold rank 2 here, and an officer can't dismiss an equal. The same player
        // succeeds below after rising to 1, against a member of rank 3.
        Refused(others[0], Refusal.Bubble(4882), others[0].Command("X", "h").With("nd", others[1].Id));

        // Giving away rank 1 moves the boss down to 2. The officer count stays at 4: others 1 to 3
        // and the former boss.
        var members = Answer(boss, boss.Command("X", "d").With("tnd", others[0].Id).With("job", 1));
        Assert.Equal(4, members.Obj.IntDict["jct"]);
        var jobs = members.Obj.ProtoDict["ggm"].Rows().ToDictionary(row => row.IntDict["nd"], row => row.IntDict["d0"]);
        Assert.Equal((2, 1), (jobs[boss.Id], jobs[others[0].Id]));

        others[0].Pushes();
        Assert.Equal(others[5].Id, Answer(others[0], others[0].Command("X", "h").With("nd", others[5].Id)).Obj.IntDict["tnd"]);
        Assert.Contains(others[5].Pushes(), push => push.Is("X", "y"));
        // The push tells the dismissed player, and the stored guild id of 0 shows that the
        // membership itself is gone.
        Assert.Equal(0, server.Server.Read(others[5].Id, player => player.Profile["guid"]));
    }

    /// <summary>Sends a request that must be refused, and finds the refusal among what else arrives.</summary>
    static void Refused(TestClient client, Refusal refusal, ProtoCmd request)
    {
        // Messages are compared whole, so a refusal with another number or kind doesn't match and
        // is read past.
        var expected = refusal.ToPush(client.Id);
        client.Send(request.ToByteArray());
        var next = client.Receive();
        while (!next.Equals(expected))
        {
            Assert.False(next.Is(request.Extension, request.Action), $"{request.Action} was answered instead of refused");
            next = client.Receive();
        }
    }

    /// <summary>The answer to a request, past the pushes that other players' doings sent meanwhile.</summary>
    static ProtoCmd Answer(TestClient client, ProtoCmd request)
    {
        // A refused request never matches its own code, so a wrong refusal ends in the socket's
        // receive timeout.
        var next = client.Ask(request);
        while (!next.Is(request.Extension, request.Action))
            next = client.Receive();
        return next;
    }

    [Fact]
    public void Three_donations_a_day_raise_the_guild_and_reward_the_donor()
    {
        using var server = new TestServer();
        var client = server.Play(player => player.Give(GoodsConverter.DIAMOND, 1000));
        client.Ask(client.Command("X", "g").With("nm", "Kelp Row").With("ms", "Hi"));

        ProtoCmd Donate()
        {
            var reply = client.Ask(client.Command("X", "f").With("id", 3).With("st", 3));
            // Empties the queue, so that the next donation's Ask reads its own reply and not a
            // push left by this one.
            client.Pushes();
            return reply;
        }

        Donate();
        Donate();
        var third = Donate();
        // The clock stands still unless advanced, so all four requests fall on one day and the
        // fourth is over the limit.
        Refused(client, Refusal.Bubble(4885), client.Command("X", "f").With("id", 3).With("st", 3));

        Assert.Equal(3, third.Obj.ProtoDict["ggm"].IntDict["c"]);
        Assert.Equal((900, 3), (third.Obj.ProtoDict[RecordKeys.Guild].IntDict["ep"], third.Obj.ProtoDict[RecordKeys.Guild].IntDict["lv"]));
    }

    [Fact]
    public void A_neighbours_guild_takes_the_player_in_after_a_while_and_the_player_can_leave_it()
    {
        using var server = new TestServer();
        var client = server.Play();
        var listed = client.Ask(client.Command("X", "a"));
        // An rt of 0 means no guild, with guilds to join under d0. An rt of 1 means the player's
        // own guild, with its members under aa.
        Assert.Equal(0, listed.Obj.IntDict["rt"]);
        Assert.Contains(listed.Obj.ProtoDict["d0"].Rows(), guild => guild.IntDict["guid"] == Harbour);

        client.Ask(client.Command("X", "b").With("ivt", Codes.Hash(Harbour)));
        // No player is there to accept the application; the passing of time does it.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        client.Pushes();
        // Pushes stops at the ping's answer, so anything sent after that answer is seen only by
        // the next call. The notice is looked for in this second batch.
        var pushes = client.Pushes();
        Assert.Contains(pushes, push => push.Is("A6", "d"));

        var opened = client.Ask(client.Command("X", "a"));
        Assert.Equal(1, opened.Obj.IntDict["rt"]);
        Assert.Contains(opened.Obj.ProtoDict["aa"].Rows(), member => member.StrDict["d0"] == "Steady as she goes!");
        var left = client.Ask(client.Command("X", "i"));
        Assert.Equal((client.Id, Harbour + Guilds.AquariumRoomOffset), (left.Obj.IntDict["tnd"], left.Obj.IntDict["rid"]));
        Assert.Equal(0, client.Ask(client.Command("X", "a")).Obj.IntDict["rt"]);
    }
}
