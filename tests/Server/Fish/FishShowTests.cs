/*
 * Plays the fish show: Enter deals three questions as comma-separated fish ids, Pick reports one
 * fish at a time, and Result closes the show. The server judges by the picks it received, so a
 * show is won by entering, picking and closing in that order. Entering again deals the next show.
 */
using Google.Protobuf;
using static Common.Wire.FishShowExtension;

namespace Server.Tests.Fish;

public sealed class FishShowTests : IDisposable
{
    const int Gold = 900000001;

    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_verdict_follows_the_picks_and_not_the_last_word_and_the_modifier_takes_turns()
    {
        using var client = test.Play();
        var gold = test.Server.Read(client.Id, player => player.Count(Gold));

        var show = client.Ask(client.Command(Code, Enter)).Obj;
        Assert.Equal((0, 101000001), (show.IntDict["d8"], show.IntDict["gid"]));
        var questions = new[] { "d0", "d1", "d2" }.Select(key => show.ProtoDict["d9"].StrDict[key].Split(',').Select(int.Parse).ToList()).ToList();
        // Three questions of 3, 4 and 5 fish, so the winning round sends 12 picks.
        Assert.Equal([3, 4, 5], questions.Select(question => question.Count));

        // Claiming a win with the right last fish, but without the picks, is a loss.
        Assert.Equal(0, client.Ask(client.Command(Code, Result).With("gid", questions[2][^1])).Obj.IntDict["rt"]);

        show = client.Ask(client.Command(Code, Enter)).Obj;
        Assert.Equal(1, show.IntDict["d8"]);
        questions = [.. new[] { "d0", "d1", "d2" }.Select(key => show.ProtoDict["d9"].StrDict[key].Split(',').Select(int.Parse).ToList())];
        // Picks go out in question order, without waiting for a reply.
        foreach (var fish in questions.SelectMany(question => question))
            client.Send(client.Command(Code, Pick).With("gid", fish).ToByteArray());
        var won = client.Ask(client.Command(Code, Result).With("gid", questions[2][^1])).Obj.IntDict;
        Assert.Equal((1, Gold), (won["rt"], won["gid"]));
        // Measured from before the loss, so it also shows that losing paid nothing.
        Assert.Equal(gold + 300, test.Server.Read(client.Id, player => player.Count(Gold)));

        // d8 has gone 0, 1, 2 over three entries.
        Assert.Equal(2, client.Ask(client.Command(Code, Enter)).Obj.IntDict["d8"]);
    }
}
