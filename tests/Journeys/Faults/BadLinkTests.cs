/*
 * Runs the client over a proxy that delays, cuts or stalls its link to the server, or sends it
 * garbage or a flood. A test arms a fault with Strike for one direction and a number of bytes,
 * lets traffic run into it, and waits until the proxy has counted a second link. It then checks
 * that the client agrees with the server or that a fresh push still arrives. Each test has its own
 * journey and proxy, since xUnit creates the class anew for each case.
 */
using Common.Goods;
using Common.Wire;
using Game.Data;
using Game.Town.Root;
using Game.User;
using static Harness.LinkProxy;

namespace Journeys.Faults;

public sealed class BadLinkTests : IDisposable
{
    const int Bakery = 100000003;
    const int Price = 300;
    const int StartingGold = 1500;
    /// <summary>
    /// In seconds of game time: the longest the client may take to notice a dead link or to work
    /// through a flood.
    /// </summary>
    const int LongestSilence = 90;

    static readonly TextId Reconnected = new(868);

    readonly Journey game = Journey.Prepare();
    readonly LinkProxy proxy;

    public BadLinkTests()
    {
        proxy = new LinkProxy(game.Server) { PieceSize = 7 };
        // A broken link makes the client log these errors; they are expected here and must not
        // fail the journey.
        game.Stage.ToleratedErrors.AddRange(["SocketService", "Socket send failed"]);
        game.Server.PrepareNewcomer(Journey.Nickname);
    }

    public void Dispose()
    {
        // The game is disposed first and the proxy after it, even if the game's disposal throws.
        using (proxy)
            game.Dispose();
    }

    /// <summary>
    /// The last column is how many bakeries are bought. A request cut or stalled on its way to the
    /// server buys nothing and leaves 1,500 gold; when only the answer is lost, the purchase stands
    /// and 1500 - 300 = 1,200 must show. A delay loses nothing, so it also gives 1.
    /// </summary>
    [Theory]
    [InlineData(Mishap.Delay, Way.ToServer, 21, 1)]
    [InlineData(Mishap.Delay, Way.ToClient, 2, 1)]
    [InlineData(Mishap.Cut, Way.ToServer, 0, 0)]
    [InlineData(Mishap.Cut, Way.ToServer, 37, 0)]
    [InlineData(Mishap.Cut, Way.ToClient, 0, 1)]
    [InlineData(Mishap.Cut, Way.ToClient, 3, 1)]
    [InlineData(Mishap.Cut, Way.ToClient, 150, 1)]
    [InlineData(Mishap.Stall, Way.ToServer, 12, 0)]
    [InlineData(Mishap.Stall, Way.ToClient, 60, 1)]
    public void A_purchase_over_a_failing_link_is_paid_at_most_once_and_the_client_learns_the_outcome(
        Mishap mishap, Way way, int afterBytes, int bought)
    {
        game.Launch().SignIn().WaitForTown().OpenStore("Factories").TakeFromStore(Bakery).CarryTo(72, 17);

        // Armed only when the bakery is in place to be confirmed, so that the fault meets the
        // purchase and not the login.
        proxy.Strike(mishap, way, afterBytes);
        game.Click("CheckPanel/Yes");
        if (mishap != Mishap.Delay)
            AcceptRestart();
        game.WaitForTown().WaitForText("Hud/Coin", $"{StartingGold - bought * Price:#,0}");

        // Without this, a case whose fault never came about would pass as an ordinary purchase.
        Assert.True(proxy.HasStruck);
        Assert.Equal(bought, game.Objects(Bakery).Count);
        Assert.Empty(game.Differences());
    }

    [Theory]
    [InlineData(Mishap.Cut, Way.ToServer, 9)]
    [InlineData(Mishap.Cut, Way.ToClient, 5)]
    [InlineData(Mishap.Cut, Way.ToClient, 1500)]
    [InlineData(Mishap.Stall, Way.ToClient, 1500)]
    public void A_link_that_fails_during_the_login_still_leads_into_the_town(Mishap mishap, Way way, int afterBytes)
    {
        // Armed before the launch, so that the bytes counted are those of the login.
        proxy.Strike(mishap, way, afterBytes);

        game.Launch().SignIn();
        // The first link is the one that fails, the second its replacement.
        Endure(() => proxy.Links == 2);

        Assert.Empty(game.WaitForTown().Differences());
    }

    [Theory]
    [InlineData(Mishap.Cut)]
    [InlineData(Mishap.Stall)]
    public void A_link_that_fails_while_nothing_is_asked_comes_back_without_a_restart(Mishap mishap)
    {
        game.Launch().SignIn().WaitForTown().Wait(1);

        proxy.Strike(mishap, Way.ToClient, afterBytes: 5);
        Endure(() => proxy.Links == 2);
        game.WaitForText(Reconnected).Wait(1);

        // No request was left without an answer, so the client can link up again without asking
        // the player to restart.
        Assert.False(game.Sees("Dialog/Confirm"));
        AssertPushesArrive();
    }

    [Theory]
    [InlineData("noise")]
    [InlineData("noise in a frame")]
    [InlineData("half a frame")]
    [InlineData("an oversized frame")]
    public void Garbage_from_the_server_costs_the_client_only_its_link(string garbage)
    {
        game.Launch().SignIn().WaitForTown().Wait(1);
        game.Stage.ToleratedErrors.Add("command is null");
        var noise = new byte[200];
        // The fixed seed gives the same noise on each run.
        new Random(3).NextBytes(noise);

        // A frame opens with four bytes of length, highest first. 204 fits the 4 bytes and the 200
        // of noise; 0, 0, 16, 0 is 4096, so the frame never fills; 0x7FFFFFFF announces about two
        // billion bytes.
        proxy.SendToClient(garbage switch
        {
            "noise" => noise,
            "noise in a frame" => [0, 0, 0, 204, .. noise],
            "half a frame" => [0, 0, 16, 0, .. noise],
            _ => [0x7F, 0xFF, 0xFF, 0xFF, .. noise],
        });
        Endure(() => proxy.Links == 2);

        game.WaitForTown();
        AssertPushesArrive();
    }

    [Fact]
    public void A_flood_of_commands_that_nobody_takes_is_neither_swallowed_whole_nor_kept()
    {
        const int Count = 600;
        game.Launch().SignIn().WaitForTown();
        var frame = Frame.Write(ProtoCmd.Create("?", "?", game.PlayerId).With("d0", new string('x', 100_000)));
        // 600 frames of over 100,000 bytes each come to more than 60 million bytes, sent in one
        // go.
        var flood = new byte[frame.Length * Count];
        for (var i = 0; i < Count; i++)
            frame.CopyTo(flood, i * frame.Length);

        var sending = proxy.SendToClient(flood);
        // The game is not stepped during this second, so the sending must stay unfinished: the
        // client has to hold the sender back and not take in the whole flood. It may end only in
        // the wait below, which lets the game run.
        Assert.False(SpinWait.SpinUntil(() => sending.IsCompleted, TimeSpan.FromSeconds(1)));

        game.WaitUntil(() => sending.IsCompleted, "the flood to end", LongestSilence);
        AssertPushesArrive();
        Assert.InRange(game.Stage.Log.Lines.Count(line => line.StartsWith("Dropped a command")), Count / 2, Count);
    }

    /// <summary>Sits out a silence in long frames.</summary>
    void Endure(Func<bool> condition)
    {
        // 90 * 4 = 360 steps of a quarter second make up the 90 seconds, and the loop ends early
        // once the condition holds. If it still does not, the wait after it allows 5 seconds more
        // and then fails with a message.
        for (var frame = 0; frame < LongestSilence * 4 && !condition(); frame++)
            game.Stage.Step(1, .25f);
        game.WaitUntil(condition, "the client to act", seconds: 5);
    }

    void AcceptRestart()
    {
        Endure(() => proxy.Links == 2);
        // The old room has to be gone before the caller waits for the town, or the town from
        // before the restart would satisfy that wait.
        game.Click("Dialog/Confirm").WaitUntil(() => GameRoom.Existing is null, "the restart");
    }

    void AssertPushesArrive()
    {
        // Until the new login is through, the link that the server knows may still be the old one.
        game.Wait(1).WaitUntil(() => game.Server.IsConnected(game.PlayerId), "the server to know the link");
        game.OnServer(player => player.Give(GoodsConverter.DIAMOND, 1234));
        // The gift is made on the server alone, so the client's wallet can reach 1234 only through
        // a push over the new link; more is accepted, as the player may already hold some.
        game.WaitUntil(() => Player.Instance.GetPlayerBank().Wallet.GetByGoodsId(GoodsConverter.DIAMOND) >= 1234, "the push");
    }
}
