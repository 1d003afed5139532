/*
 * Feeds server commands to the extension manager by hand and records which controllers handle
 * them, and in what order. Receive queues commands and runs one update and one frame; Open spawns
 * a controller that listens for the one test action. Handlers write to a shared list, which the
 * tests compare as a whole, so order and repeats both count.
 */
using Game.Framework.SceneLoading;
using Game.Net.Dispatch;
using Game.User;
using Game.User.Visiting;

namespace Game.Tests.Net;

public sealed class DispatchTests : IDisposable
{
    readonly PlayerApp app = new();
    readonly List<string> handled = [];

    [Fact]
    public void A_command_waits_for_its_controller_and_then_reaches_every_taker()
    {
        var badgeUpdates = 0;
        ExtensionManager.Instance.OnUpdateRedPoint = () => badgeUpdates++;
        ExtensionProxy.Register(_ => handled.Add("seen"));
        // With no controller open yet, the command must stay queued instead of being dropped.
        Receive(Command(1));
        Assert.Empty(handled);

        Open(cmd => handled.Add($"first {Id(cmd)}"));
        Open(cmd => handled.Add($"second {Id(cmd)}"));
        Receive();
        Receive();

        // The single command is handled once by each controller. The proxy's listener follows each
        // handling, and the badge is updated once for each, hence 2.
        Assert.Equal(["first 1", "seen", "second 1", "seen"], handled);
        Assert.Equal(2, badgeUpdates);
    }

    [Fact]
    public void Commands_are_handled_one_a_frame_in_arrival_order_and_equal_ones_merge()
    {
        Open(cmd => handled.Add($"{Id(cmd)}"));

        // The second command has no taker but must not hold up those behind it, and the two equal
        // commands with id 2 are handled once. After this first frame only id 1 is through.
        Receive(Command(1), ProtoCmd.Create("T", "unhandled", 0), Command(2), Command(2), Command(3));
        Assert.Equal(["1"], handled);
        Receive(Command(4));
        app.Stage.Step(5);

        Assert.Equal(["1", "2", "3", "4"], handled);
    }

    [Fact]
    public void A_handler_that_throws_loses_only_its_own_command()
    {
        Open(cmd => handled.Add(Id(cmd) == 1 ? throw new InvalidDataException("bad reply") : "good"));

        // The first command's error is reported, yet the second is still handled in a later frame.
        app.Stage.ExpectError("bad reply", () => Receive(Command(1), Command(2)));
        app.Stage.Step(3);

        Assert.Equal(["good"], handled);
    }

    [Fact]
    public void A_badge_hook_that_throws_keeps_the_command_from_no_other_taker()
    {
        // The hook runs between takers, so its exception could cut the second one off.
        ExtensionManager.Instance.OnUpdateRedPoint = () => throw new InvalidOperationException("bad badge");
        Open(_ => handled.Add("first"));
        Open(_ => handled.Add("second"));

        app.Stage.ExpectError("bad badge", () => Receive(Command(1)));

        Assert.Equal(["first", "second"], handled);
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void The_wallet_is_applied_before_the_handler_but_only_at_home(bool atHome, int gold)
    {
        // Making the virtual player current stands for a visit, during which the home wallet must
        // stay at 0.
        if (!atHome)
            CurrentPlayer.Instance.SetPlayer(VirtualPlayer.Instance);
        // The wallet is read inside the handler, which proves it was updated beforehand.
        Open(_ => handled.Add($"{app.Player.GetPlayerBank().Wallet.GetByGoodsId(900000001)}"));

        Receive(Command(1).With("p2", Payloads.Row("g=50")));

        Assert.Equal([$"{gold}"], handled);
    }

    [Fact]
    public void A_destroyed_controller_takes_no_commands_from_its_successor()
    {
        // The step lets the destruction take effect before the command arrives; the command then
        // has to wait for the successor.
        Open(_ => handled.Add("old")).Node.Destroy();
        app.Stage.Step();

        Receive(Command(1));
        Open(_ => handled.Add("new"));
        Receive();

        Assert.Equal(["new"], handled);
    }

    public void Dispose() => app.Dispose();

    static ProtoCmd Command(int id) => ProtoCmd.Create("T", "a", PlayerApp.NinId).With("id", id);

    static int Id(ProtoCmd cmd) => cmd.Obj.IntDict["id"];

    /// <summary>
    /// Steps one frame so that the controller has started and registered its action before the test
    /// goes on.
    /// </summary>
    Controller Open(Action<ProtoCmd> handler)
    {
        var controller = app.Stage.Spawn(new Controller(handler));
        app.Stage.Step();
        return controller;
    }

    /// <summary>
    /// Called without commands, it just gives the queue another turn.
    /// </summary>
    void Receive(params ProtoCmd[] commands)
    {
        Array.ForEach(commands, ExtensionManager.Instance.AddProtoCmd);
        ExtensionManager.Instance.Update();
        app.Stage.Step();
    }

    sealed class Controller(Action<ProtoCmd> handler) : ExtensionBase
    {
        public override EScene GetScene() => EScene.None;

        protected override void InitExtension() => AddActionListener("T", "a", handler);

        protected override void DoStart()
        {
        }
    }
}
