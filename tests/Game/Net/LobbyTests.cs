/*
 * Sends lobby pushes through the command dispatcher of a logged-in app and checks what the player
 * gets: events, scenes, marquee lines or a changed level. Handle queues one push and steps a few
 * frames, so its effects are visible when it returns. Two further tests cover the daily reset
 * countdown, which talks to the fake server, and invitation codes.
 */
using Game.Data;
using Game.Framework.SceneLoading;
using Game.Framework.Timers;
using Game.Framework.Utilities;
using Game.Net.Dispatch;
using Game.UI.Broadcast;
using Game.UI.Rewards;
using Game.User;
using Game.User.Visiting;

namespace Game.Tests.Net;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// The added rows give level 3 a reward and define task 4, whose title and skin the marquee
    /// test expects back.
    /// </summary>
    readonly LinkApp app = new LinkApp(TestTables.Real()
        .With("level_up_def", new { id = 1, level = 3, goods_id = 900000001 })
        .With("daily_task", new { id = 4, title_en = "Feed", npc_skin = 902000001 })).LogIn();

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_level_up_is_announced_and_opens_its_scene_only_when_the_level_has_rewards(int level, bool opens)
    {
        // An empty scene is enough, since the test only asks whether it was opened.
        Builders.Current.AddScene(nameof(EScene.LevelUpScene), () => new Node());
        List<int> announced = [];
        Player.Instance.LevelUpEvent += announced.Add;

        Handle(Push("e").With("pk", Payloads.Row($"lv={level}")));

        Assert.Equal([level], announced);
        Assert.Equal(opens, LoadingSceneManager.Instance.Contains(EScene.LevelUpScene));
    }

    [Fact]
    public void Task_progress_reaches_the_marquee_only_when_flagged_and_of_a_known_kind()
    {
        // The first push is not flagged and the second has the unknown kind 9. Only the third gets
        // through, its d0 and d1 making the "2/5" in the text.
        foreach (var (type, flag) in (ReadOnlySpan<(int, int)>)[(1, 0), (9, 1), (1, 1)])
            Handle(Push("h").With("p", type).With("id", 4).With("d0", 2).With("d1", 5).With("d2", flag));

        Assert.Equal([new BroadcastTaskModel(true, 902000001, "Feed 2/5")], app.Marquee);
    }

    /// <summary>
    /// The actions r and l leave the level at 1 during a visit, while c still raises it to 2.
    /// </summary>
    [Theory]
    [InlineData("r", 1)]
    [InlineData("l", 1)]
    [InlineData("c", 2)]
    public void During_a_visit_routine_updates_are_ignored(string action, int level)
    {
        CurrentPlayer.Instance.SetPlayer(VirtualPlayer.Instance);

        Handle(Push(action).With("pk", Payloads.Row("lv=2")));

        Assert.Equal(level, Player.Instance.GetLevel());
    }

    [Fact]
    public void A_reward_push_opens_the_reward_scene_with_its_goods()
    {
        Builders.Current.AddScene(nameof(EScene.RewardScene), () => new Node());
        object? listed = null;
        // The goods are handed to the scene on its blackboard under "rd", so they are caught as
        // the scene completes.
        LoadingSceneManager.Instance.OnCompleted += (_, blackboard) => listed = blackboard?["rd"];

        Handle(Push("a10").With("rd", Payloads.Rows("gid=900000001 c=5", "gid=700000001 c=2")));

        Assert.Equal([900000001, 700000001], ((IEnumerable<GoodsRewardDef>)listed!).Select(reward => reward.GoodsId));
    }

    [Fact]
    public void The_countdown_to_a_new_day_asks_for_the_reset_once_and_starts_over()
    {
        var countdown = new ServerDailyResetTime();

        countdown.Active(2);
        // Two seconds use up the countdown. The three more after the request would reveal a second
        // one.
        app.Stage.Run(2).Await(() => app.Server.Heard == "A/b C/t").Run(3);

        Assert.Equal("A/b C/t", app.Server.Heard);
        // The new countdown starts from a day's 86400 seconds; the range allows for the few that
        // have passed since.
        Assert.InRange(countdown.UpdateTime, 86390, 86400);
    }

    [Fact]
    public void Only_a_valid_invitation_code_is_followed()
    {
        const int Refusal = 868;
        var (utils, followed) = (UtilsManager.Instance, 0);

        // The lower-cased code is accepted, so case does not matter; the wrong one shows the
        // refusal text and leaves the count at 1.
        utils.Invite(utils.GenerateHashCode(1001).ToLowerInvariant(), new TextId(Refusal), () => followed++);
        utils.Invite("wrong", new TextId(Refusal), () => followed++);

        app.Stage.RunUntil(() => app.Says(Refusal));
        Assert.Equal(1, followed);
    }

    public void Dispose() => app.Dispose();

    static ProtoCmd Push(string action) => ProtoCmd.Create("C", action, LinkApp.NinId);

    void Handle(ProtoCmd cmd)
    {
        ExtensionManager.Instance.AddProtoCmd(cmd);
        // The dispatcher handles one command a frame, and the extra frames let a scene open.
        app.Stage.Step(4);
    }
}
