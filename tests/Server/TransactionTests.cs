
namespace Server.Tests;

/// <summary>Rows are kept in memory between transactions; what they hold must be what the store holds.</summary>
public sealed class TransactionTests : IDisposable
{
    const int Plank = 701000004;
    const string Notes = "_notes";

    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("a change that is then refused", 10)]
    [InlineData("a change that the store fails to take", 10)]
    [InlineData("a change made after it failed to be stored", 7)]
    [InlineData("a change through a row's data after the changes so far were stored", 10)]
    [InlineData("changes to more players than are kept", 10)]
    [InlineData("a change to a row kept after its transaction", 10)]
    [InlineData("a change made once the commit is over", 10)]
    [InlineData("a change to texts kept after their transaction", 10)]
    [InlineData("a change to texts one at a time after they were stored", 10)]
    public void The_next_transaction_and_the_next_launch_see_what_was_committed(string change, int planks)
    {
        if (change == "changes to more players than are kept")
            test.Relaunch(options => options with { KeptRows = 10 });
        var ids = Enumerable.Range(0, 4).Select(_ => test.Server.PrepareNewcomer($"Marina {test.Server.PlayerIds.Count}")).ToList();
        ids.ForEach(id => test.Server.Edit(id, player => player.Give(Plank, 10)));
        var id = ids[0];

        switch (change)
        {
            case "a change that is then refused":
                Assert.Throws<Refusal>(() => test.Server.Edit(id, player =>
                {
                    player.Pay(Plank, 3);
                    throw Refusal.AtLimit;
                }));
                break;
            case "a change that the store fails to take":
                FailToStore(id);
                break;
            case "a change made after it failed to be stored":
                FailToStore(id);
                test.Server.Edit(id, player => player.Pay(Plank, 3));
                break;
            case "a change through a row's data after the changes so far were stored":
                test.Server.Edit(id, player => player.Row(Notes).Texts["kept"] = "no");
                test.Server.Edit(id, player =>
                {
                    var texts = player.Row(Notes).Texts;
                    player.MoveChangesTo(new ProtoObj());
                    texts["kept"] = "yes";
                });
                break;
            case "a change to a row kept after its transaction":
                var held = test.Server.Read(id, player => player.Rows(RecordKeys.Goods).Get(Plank));
                Assert.Throws<InvalidOperationException>(() => held["c"] = 3);
                break;
            case "a change made once the commit is over":
                test.Server.Edit(id, player =>
                {
                    var goods = player.Rows(RecordKeys.Goods).Get(Plank);
                    player.World.AfterCommit(() => goods["c"] = 7);
                });
                break;
            case "a change to texts kept after their transaction":
                test.Server.Edit(id, player => player.Row(Notes).Texts["kept"] = "yes");
                var texts = test.Server.Read(id, player => player.Row(Notes).Texts);
                texts["kept"] = "no";
                test.Server.Edit(id, player => player.Give(Plank, 0));
                break;
            case "a change to texts one at a time after they were stored":
                test.Server.Edit(id, player => player.Row(Notes).SetText("kept", "no"));
                test.Server.Edit(id, player => player.Row(Notes).SetText("kept", player.Row(Notes).Text("kept") == "no" ? "yes" : "?"));
                break;
            default:
                ids.ForEach(other => test.Server.Edit(other, player => player.Row(Notes).Texts["kept"] = "yes"));
                break;
        }

        for (var launch = 0; launch < 2; launch++)
        {
            Assert.Equal(planks, test.Server.Read(id, player => player.Count(Plank)));
            Assert.All(ids[1..], other => Assert.Equal(10, test.Server.Read(other, player => player.Count(Plank))));
            if (change.StartsWith("a change through") || change.StartsWith("changes to more") || change.Contains("texts"))
                Assert.Equal("yes", test.Server.Read(id, Kept));
            test.Relaunch();
        }
    }

    [Fact]
    public void A_login_keeps_none_of_the_rows_that_it_sends_and_the_commands_after_it_read_them_as_stored()
    {
        var id = test.Server.PrepareNewcomer("Marina", player => player.Give(Plank, 10));
        test.Relaunch();
        using var client = test.Connect(test.Authenticate(test.SignInToPortal()));
        var before = test.Server.Run(world => world.Realm.Rows.Held);
        client.LogIn();
        Assert.InRange(test.Server.Run(world => world.Realm.Rows.Held), 0, before);

        test.Server.Edit(id, player => player.Pay(Plank, 3));
        Assert.Equal(7, test.Server.Read(id, player => player.Count(Plank)));
    }

    /// <summary>Reads the note as a visitor's reply would, without being handed the row, which might store it again.</summary>
    static string Kept(Player player) => player.Rows(Notes).ToWire()!.ObjArray.Single().StrDict["kept"];

    /// <summary>Changes the player's planks in a transaction whose rows the store refuses when they are saved.</summary>
    void FailToStore(int id)
    {
        var error = Assert.Throws<StoreException>(() => test.Server.Edit(id, player =>
        {
            player.Pay(Plank, 3);
            player.World.Database.Execute($"PRAGMA query_only = 1");
        }));
        Assert.Equal(SQLitePCL.raw.SQLITE_READONLY, error.Code);
        test.Server.Run(world =>
        {
            world.Database.Execute($"PRAGMA query_only = 0");
            return true;
        });
    }
}
