/*
 * Finds the server's commands by their attribute and sends them under wrong identities and with
 * random numbers. The first test expects a refusal for each command. The second cannot know
 * whether a request will be taken, so it checks rules that hold either way: a refusal leaves the
 * sender's state as it was, another player is never touched and no count goes below zero. Answers
 * with the extension B are read as refusals.
 */
using Google.Protobuf;

namespace Server.Tests.Link;

/// <summary>Tries every command that the server has, so that a new one is covered without being named here.</summary>
public sealed class HostileCommandTests : IDisposable
{
    const int Rounds = 40;

    static readonly string[] Keys =
        ["id", "gid", "bid", "sid", "lid", "r", "c", "m", "p", "v", "at", "ep", "d0", "d1", "d2", "d3"];
    static readonly int[] Extremes = [int.MinValue, -1, 0, 1, 2, int.MaxValue];
    static readonly string[] Counted = [RecordKeys.Wallet, RecordKeys.Goods, RecordKeys.FishPieces, RecordKeys.StoredDecorations];

    readonly TestServer test = new("prod");

    /// <summary>
    /// Leaves out the commands marked anonymous, which would not be refused for want of a login.
    /// Sorting keeps the sequence steady, so that a fixed seed gives each command the same numbers
    /// again.
    /// </summary>
    static IEnumerable<(string Extension, string Action)> Commands =>
        Marked.Unresolved<CommandAttribute>().Select(found => (CommandAttribute)found.Mark).Where(mark => !mark.Anonymous)
            .Select(mark => mark.Code).Order();

    static HashSet<(string Extension, string Action)> Unanswered =>
        [.. Marked.Unresolved<CommandAttribute>().Select(found => (CommandAttribute)found.Mark).Where(mark => mark.Unanswered)
            .Select(mark => mark.Code)];

    public void Dispose() => test.Dispose();

    [Fact]
    public void No_command_works_before_the_login_or_under_another_players_id()
    {
        using var victim = test.Play();
        using var thief = test.Play();
        using var stranger = new TestClient(test.Server.GamePort);
        var before = test.Snapshot(victim.Id) + test.Snapshot(thief.Id);

        foreach (var (extension, action) in Commands)
        {
            // The victim's command carries the victim's id, and it is sent first over a link
            // without login and then over the link of another signed-in player.
            stranger.AssertRefused(Refusal.NotSignedIn, victim.Command(extension, action));
            thief.AssertRefused(Refusal.BadRequest, victim.Command(extension, action));
        }

        Assert.Equal(before, test.Snapshot(victim.Id) + test.Snapshot(thief.Id));
    }

    [Fact]
    public void Senseless_numbers_fail_no_handler_and_a_refusal_changes_nothing()
    {
        using var victim = test.Play();
        using var client = test.Play(player => player.Level = 30);
        var untouched = test.Snapshot(victim.Id);
        // The victim's ids are among them, so requests also point at things that belong to
        // somebody else.
        int[] known = [.. NumbersOf(client), .. NumbersOf(victim)];
        var random = new Random(1);
        var state = test.Fingerprint(client.Id);

        foreach (var (extension, action) in Commands.SelectMany(code => Enumerable.Repeat(code, Rounds)))
        {
            // Adds up to two ids, as Next(3) gives 0, 1 or 2.
            var request = client.Command(extension, action).WithIds(random.GetItems([.. known, .. Extremes], random.Next(3)));
            // Fills all the keys, whether the command reads them or not. Each value has an even
            // chance of being a real id or an extreme, so some requests get past the lookups.
            foreach (var key in Keys)
                request.With(key, random.GetItems(random.Next(2) == 0 ? known : Extremes, 1)[0]);

            // A report that is taken has no answer: what the server sends comes before the answer to a ping.
            var isRefused = Unanswered.Contains((extension, action))
                ? Sent(client, request).Any(push => push.Extension == "B")
                : client.Ask(request).Extension == "B";
            client.Pushes();

            // The state after one request is the baseline for the next. A command that is taken
            // may change it, but after a refusal the two fingerprints must be equal.
            var before = state;
            state = test.Fingerprint(client.Id);
            Assert.True(!isRefused || before == state, $"Refused, yet it changed something: {request}");
        }

        Assert.Equal(untouched, test.Snapshot(victim.Id));
        // Looks at every number in the rows that hold amounts, so a payment that went below zero
        // is found even if its command was accepted.
        var counts = test.Server.Read(
            client.Id, player => Counted.SelectMany(player.Rows).SelectMany(row => row.Data.IntDict).ToList());
        Assert.DoesNotContain(counts, count => count.Value < 0);
    }

    /// <summary>
    /// Sends without waiting for an answer, which a command marked as unanswered would never give,
    /// and returns what arrived meanwhile.
    /// </summary>
    static List<ProtoCmd> Sent(TestClient client, ProtoCmd request)
    {
        client.Send(request.ToByteArray());
        return client.Pushes();
    }

    /// <summary>The ids of what a player has, which get a request past the first checks.</summary>
    List<int> NumbersOf(TestClient client) => test.Server.Read(client.Id, player =>
        new[] { RecordKeys.Buildings, RecordKeys.PunCars, RecordKeys.Fish, RecordKeys.Goods }
            .SelectMany(player.Rows).SelectMany(row => new[] { row.Key, row["gid"] }).ToList());
}
