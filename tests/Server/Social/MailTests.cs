/*
 * Follows letters through listing (H/a), a single claim (H/b), a claim of all the rest (H/c) and a
 * new login, with the player's gold as proof of what was paid.
 */
using Server.Social;

namespace Server.Tests.Social;

public class MailTests
{
    const int Crate = 2;

    [Fact]
    public void A_letter_pays_once_and_an_expired_or_claimed_one_is_thrown_away_at_the_next_login()
    {
        using var server = new TestServer();
        int crate = 0, stale = 0;
        var client = server.Play(player =>
        {
            crate = Mailbox.Send(player, Crate, TimeSpan.FromDays(7), "Coral").Key;
            stale = Mailbox.Send(player, Crate, TimeSpan.FromHours(1)).Key;
        });
        var gold = Gold();
        var listed = client.Ask(client.Command("H", "a")).Obj.ProtoDict["pa"].ObjArray;
        // Two were sent above; the third is one the newcomer already had.
        Assert.Equal(3, listed.Count);
        Assert.Equal("Coral", listed.Single(letter => letter.IntDict["id"] == crate).StrDict["ms"]);

        var claim = client.Ask(client.Command("H", "b").With("id", crate));
        Assert.Equal(crate, claim.Obj.IntDict["id"]);
        Assert.Equal(1, claim.Obj.ProtoDict["pa"].ObjArray.Single().IntDict["se"]);
        Assert.Equal(gold + 300, Gold());
        client.AssertRefused(Refusal.AlreadyDone, client.Command("H", "b").With("id", crate));

        // Two hours outlast the letter of one hour but not the one of seven days.
        server.Clock.Advance(TimeSpan.FromHours(2));
        client.AssertRefused(Refusal.AlreadyDone, client.Command("H", "b").With("id", stale));
        client.Ask(client.Command("H", "c"));
        // Only the newcomer's own letter is left to pay, and it brings the 2000.
        Assert.Equal(gold + 300 + 2000, Gold());
        client.AssertRefused(Refusal.AlreadyDone, client.Command("H", "c"));

        using var again = server.Connect(client.Account);
        // With each letter claimed or expired, the login package leaves the record out altogether.
        Assert.False(again.LogIn().Obj.ProtoDict.ContainsKey("pa"));

        int Gold() => server.Server.Read(client.Id, player => player.Count(GOLD));
    }
}
