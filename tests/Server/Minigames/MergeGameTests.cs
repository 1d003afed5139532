/*
 * Checks the merge game's commands: saving a board, spawning for energy, handing in orders and
 * making badges. A board travels as JSON, packed with gzip and written in base64; Pack builds that
 * form and MergeGame.Inflate undoes it. The test of the bounds calls Inflate directly, while the
 * others each start a server of their own, send commands as a client and compare the player's rows
 * on the server.
 */
using System.IO.Compression;
using System.Text;
using Server.Minigames;

namespace Server.Tests.Minigames;

public sealed class MergeGameTests
{
    /// <summary>
    /// Sent as md with each command; the same number finds the player's row, under d0 for games and
    /// under md for orders.
    /// </summary>
    const int Mode = 1;

    static string Pack(string json) => Pack(Encoding.UTF8.GetBytes(json));

    static string Pack(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The gzip stream has to be closed before the bytes are taken, as it writes its last block
        // and trailer only then; without that the packed text would be cut short.
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            gzip.Write(bytes);
        return Convert.ToBase64String(packed.ToArray());
    }

    [Fact]
    public void A_saved_board_is_kept_in_plain_json_under_a_new_version_and_echoes_its_exit_flag()
    {
        using var test = new TestServer();
        using var client = test.Play();
        var board = """{"levelId":1,"name":"Board1","gridConfig":{"rows":9,"cols":7,"cellSize":1.5},"placedItems":[]}""";

        var reply = client.Ask(client.Command("B8", "b").With("md", Mode).With("d", Pack(board)).With("d0", 1));

        Assert.Equal((1, 1), (reply.Obj.IntDict["vs"], reply.Obj.IntDict["d0"]));
        // What is stored is the JSON itself, character for character, not the packed text that was
        // sent.
        Assert.Equal(board, test.Server.Read(client.Id, player => player.Rows(RecordKeys.MergeGames).Find("d0", Mode)!.Texts["d2"]));
    }

    /// <summary>
    /// The first is not base64; the second is, but its bytes are no gzip stream.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("aGVsbG8=")]
    public void A_save_that_is_no_gzip_is_refused(string sent)
    {
        using var test = new TestServer();
        using var client = test.Play();
        client.AssertRefused(Refusal.BadRequest, client.Command("B8", "b").With("md", Mode).With("d", sent).With("d0", 0));
    }

    [Fact]
    public void A_save_is_bounded_before_and_after_inflating_and_must_be_a_board()
    {
        // Zeros shrink to almost nothing, so this text passes the bound on what is sent and only
        // the bound on the inflated size, passed by one byte, can refuse it.
        var flood = Pack(new byte[MergeGame.MostBoardBytes + 1]);
        Assert.True(flood.Length < MergeGame.MostSentChars, "a small text that inflates beyond the bound");
        Assert.Throws<Refusal>(() => MergeGame.Inflate(flood));
        Assert.Throws<Refusal>(() => MergeGame.Inflate(new string('A', MergeGame.MostSentChars + 4)));
        // Sound JSON is not enough: an array is refused like the text below that breaks off.
        Assert.Throws<Refusal>(() => MergeGame.Inflate(Pack("[1, 2, 3]")));
        Assert.Throws<Refusal>(() => MergeGame.Inflate(Pack("{\"gridConfig\":")));
        Assert.StartsWith("{", MergeGame.Inflate(Pack("""{"gridConfig":{"rows":2,"cols":2}}""")));
    }

    [Fact]
    public void A_spawn_spends_energy_until_there_is_none_and_bought_energy_costs_diamonds()
    {
        using var test = new TestServer();
        using var client = test.Play(player => player.Give(900000002, 10));
        int Energy() => test.Server.Read(client.Id, player => player.Rows(RecordKeys.MergeGames).Find("d0", Mode)!["v"]);
        var full = Energy();

        // Only the first spawn is answered with 1 in d9, but each of the two costs one energy.
        Assert.Equal(1, client.Ask(client.Command("B8", "d").With("md", Mode)).Obj.IntDict["d9"]);
        Assert.Equal(0, client.Ask(client.Command("B8", "d").With("md", Mode)).Obj.IntDict["d9"]);
        Assert.Equal(full - 2, Energy());

        while (Energy() > 0)
            client.Ask(client.Command("B8", "d").With("md", Mode));
        client.AssertRefused(Refusal.NotEnoughEnergy, client.Command("B8", "d").With("md", Mode));
        var diamonds = test.Server.Read(client.Id, player => player.Count(900000002));
        client.Ask(client.Command("B8", "e").With("md", Mode));
        // Energy goes from 0 to 100 for 10 diamonds.
        Assert.Equal((100, diamonds - 10), (Energy(), test.Server.Read(client.Id, player => player.Count(900000002))));
        // There is energy again by now, so the refusal is about the mode and not about the price.
        client.AssertRefused(Refusal.BadRequest, client.Command("B8", "d").With("md", 3));
    }

    [Fact]
    public void A_finished_order_pays_and_is_replaced_by_another_and_an_unknown_one_is_refused()
    {
        using var test = new TestServer();
        using var client = test.Play();
        // ToList makes a copy, so the orders read before a hand-in can be compared with those
        // after it.
        List<int> Open() => test.Server.Read(client.Id, player => player.Rows(RecordKeys.MergeTasks).Find("md", Mode)!.Data.IntArray.ToList());
        var first = Open();
        Assert.Equal(3, first.Count);

        client.Ask(client.Command("B8", "c").With("md", Mode).With("id", first[0]).With("d0", 0));

        var after = Open();
        Assert.Equal(3, after.Count);
        Assert.DoesNotContain(first[0], after);
        Assert.True(test.Server.Read(client.Id, player => player.Rows(RecordKeys.MergeGames).Find("d0", Mode)!["d3"]) > 0);
        // An order that has been replaced is no longer open and cannot be paid twice.
        client.AssertRefused(Refusal.NotFound, client.Command("B8", "c").With("md", Mode).With("id", first[0]).With("d0", 0));

        // Handed in on a board that belongs to a pass, the order's experience fills that pass alone.
        int PassXp(int pass) => test.Server.Read(client.Id, player => player.Rows(RecordKeys.BattlePasses).Find("d0", pass)!["d1"]);
        var exp = test.Server.Read(client.Id, player => player.Tables["def_merge_puzzle_order_table"].Get(after[0])["exp"]);
        client.Ask(client.Command("B8", "c").With("md", Mode).With("id", after[0]).With("d0", 2));
        // Pass 2 holds exactly this order's experience, so the earlier hand-in with d0 at 0 added
        // nothing to either pass.
        Assert.Equal((0, exp), (PassXp(1), PassXp(2)));
    }

    [Fact]
    public void A_badge_is_made_once_and_only_for_an_item_that_exists()
    {
        using var test = new TestServer();
        using var client = test.Play();
        ProtoCmd Badge(int table, int level) => client.Command("B8", "g").With("md", Mode).With("d0", table).With("d1", level);

        client.Ask(Badge(1, 2));
        client.AssertRefused(Refusal.AlreadyDone, Badge(1, 2));
        // Level 99 is beyond the items that table 1 has.
        client.AssertRefused(Refusal.NotFound, Badge(1, 99));
    }
}
