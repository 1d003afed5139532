/*
 * Checks how messages pushed by the server become dialogs, bubbles, farewells and marquee lines.
 * Most tests feed a DialogStage through Receive, with two letters and key=value payloads, and then
 * read the nodes that appear. The farewell test needs a connector that can drop, so it logs a
 * LinkApp in and pushes through its server instead. Each stage is held by a using, so it ends with
 * its test.
 */
using Game.Net.Session;
using Game.Tests.Net;
using Game.UI.Broadcast;
using Server.Commands;
using static Game.Tests.UI.Dialogs.DialogStage;

namespace Game.Tests.UI.Dialogs;

public sealed class ServerMessageTests
{
    /// <summary>
    /// The action decides which key fills the gap: for mid=105, gid=701000004 under e and
    /// rp=701000004 under g both give Plank, while rp=7 and rp=Ann under h and i appear as they
    /// came. A null text marks a payload that must open no dialog.
    /// </summary>
    [Theory]
    [InlineData("a", "mid=53", "This guild is full.")]
    [InlineData("b", "mid=105 rp=2501", "Evolve OK?")]
    [InlineData("e", "mid=105 gid=701000004", "Evolve Plank?")]
    [InlineData("e", "mid=2 gid=701000004", "You will need:\nPlank ")]
    [InlineData("f", "mid=105", "Evolve ?")]
    [InlineData("g", "mid=105 rp=701000004", "Evolve Plank?")]
    [InlineData("h", "mid=105 rp=7", "Evolve 7?")]
    [InlineData("i", "mid=105 rp=Ann", "Evolve Ann?")]
    [InlineData("j", "mid=10 d1=many d0=Bo", "Sell Bo for many gold?")]
    [InlineData("e", "mid=2", null)]
    [InlineData("a", "mid=180", null)]
    [InlineData("a", "mid=5", null)]
    public void A_pushed_dialog_is_filled_from_the_payload_and_its_button_closes_it(string action, string payload, string? text)
    {
        using var game = new DialogStage().Receive("B", action, payload);
        if (text is not null)
            game.WaitForText("Dialog/Content", text).Click("Dialog/Confirm");
        Assert.False(game.Sees("Dialog"));
    }

    /// <summary>
    /// Expected texts stand in the order the bubbles are found, and a row without texts, such as
    /// c=0, expects no bubble. For t=90061, 86400 seconds make the day and 3600 the hour, and the
    /// 61 left over are not shown.
    /// </summary>
    [Theory]
    [InlineData("k", "mid=105 c=2 v=Ann", "Evolve Ann?", "Evolve Ann?")]
    [InlineData("k", "mid=105 c=0 v=Ann")]
    [InlineData("l", "mid=2501", "OK")]
    [InlineData("m", "mid=4 gid=701000004 c=3", "Not enough Plankx3")]
    [InlineData("n", "mid=4", "Not enough Ropex2", "Not enough Plankx5")]
    [InlineData("q", "mid=2515 d1=pearl d0=Bo", "Bo has found: pearl!")]
    [InlineData("r", "mid=4 t=90061", "Not enough 1d 1h")]
    public void Pushed_bubbles_are_filled_from_the_payload(string action, string payload, params string[] texts)
    {
        // Two goods rows go with every payload, yet only action n turns them into bubbles.
        using var game = new DialogStage().Receive("B", action, payload, $"gid={Rope} c=2", $"gid={Plank} c=5");
        Assert.Equal(texts, game.Wait(1).FindAll("Bubble").Select(NodeQuery.TextOf));
    }

    [Fact]
    public void A_reward_list_replaces_the_one_before()
    {
        // The kelp row must be gone after the second push, or its 9 would show up in the text
        // compared below.
        using var game = new DialogStage().Receive("B", "d", "mid=180", $"gid={Kelp} c=9");
        game.Receive("B", "d", "mid=180", $"gid={Rope} c=2", $"gid={Plank} c=5 d0=0");
        Assert.Equal("2 Rope 5 Plank", game.TextOf("Dialog/Rewards"));
        Assert.False(game.Click("Dialog/Confirm").Sees("Dialog"));
    }

    [Theory]
    [InlineData(true, 181)]
    [InlineData(false, 29)]
    public void A_farewell_drops_the_link_and_stays_up_until_its_button_restarts_the_client(bool shutdown, int dialog)
    {
        using var app = new LinkApp().LogIn();
        app.Server.Push(shutdown ? Messages.Shutdown() : Messages.Disconnect(dialog));
        // Running on after the dialog appears proves that it waits for its button and that the
        // dropped link does not replace it.
        app.Stage.RunUntil(() => app.Dialog == dialog).Run(10);
        Assert.Equal((dialog, false, shutdown), (app.Dialog, app.Connector.IsConnected(), GameCore.Instance.ForceDisconnected));

        app.Confirm();
        app.Stage.RunUntil(() => Scenes.Active.Name == "IntroScene");
    }

    [Fact]
    public void The_marquee_plays_its_lines_in_turn_and_leaves_when_they_are_done()
    {
        using var game = new DialogStage();
        var marquee = game.Stage.Add(BroadcastHandler.Build());
        marquee.BroadcastView.Model.CanPlay = () => true;
        Assert.False(game.Wait(.1f).Sees("Marquee"));
        // A goods id gives the line an icon, and the 0 in the next task gives none, though
        // showHolder is true for both.
        marquee.Add(BroadcastTaskModel.Create(showHolder: true, Kelp, "Harvest kelp 2/5"));
        // A line runs on one line, its line endings, CR LF among them, each a space.
        marquee.Add(BroadcastTaskModel.Create(showHolder: true, 0, "An\nair\r\ndrop!"));
        game.Receive("I", "a", $"id=2515 d0=Bo d1={Plank}").Receive("I", "i", "id=2515 z=Ann a=shell")
            .Receive("I", "h", "id=2516 t=5");

        Assert.True(game.Picture("marquee", settle: 2).Sees("Marquee/Line/Icon"));
        foreach (var line in (string[])["An air drop!", "Bo has found: Plank!", "Ann has found: shell!"])
            Assert.False(game.WaitForText("Marquee", line).Sees("Marquee/Line/Icon"));
        game.WaitForText("in 5 minutes").WaitUntilGone("Marquee");
    }
}
