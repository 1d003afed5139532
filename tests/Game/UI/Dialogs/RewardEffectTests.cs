/*
 * Checks the effects that present rewards: icons that fly to a counter, labels that rise, and
 * chests that are opened card by card. Counter and Emitter set up the two ends of a flight on a
 * DialogStage, which has already built the manager for flying icons. OpenChest sends the
 * notification that brings up the chest, and the test then clicks its way through by node path.
 * Since the effects run over time, the tests wait for nodes to appear or vanish before they
 * compare texts and completion counts.
 */
using Game.Framework.EventBus;
using Game.Framework.SceneLoading;
using Game.UI.Chests;
using Game.UI.FlyRewards;
using Game.UI.Kit;
using static Game.Tests.UI.Dialogs.DialogStage;

namespace Game.Tests.UI.Dialogs;

public sealed class RewardEffectTests : IDisposable
{
    readonly DialogStage game = new();

    /// <summary>
    /// Kelp flies piece by piece, so 3 give three icons and 25 are cut to ten. An icon of gold
    /// stands for more: 4 need one and 14 need two. An amount of zero gives none.
    /// </summary>
    [Theory]
    [InlineData(Gold, 4, 1)]
    [InlineData(Gold, 14, 2)]
    [InlineData(901000001, 1000, 10)]
    [InlineData(Kelp, 0, 0)]
    [InlineData(Kelp, 3, 3)]
    [InlineData(Kelp, 25, 10)]
    public void An_amount_is_split_into_at_most_ten_icons(int goodsId, int count, int icons) =>
        Assert.Equal(icons, FlyDummyManager.SliceRule(goodsId, count));

    [Fact]
    public void Icons_fly_to_the_newest_counter_of_their_kind_and_count_in()
    {
        // The order of these calls matters, because the counter added last is the one that gold
        // must fly to.
        var (older, newer) = (Counter(FlyDummyManager.EType.Gold, "100", -300), Counter(FlyDummyManager.EType.Gold, "100", 300));
        var bag = Counter(FlyDummyManager.EType.Bag, "3/50", 0);
        var (emitter, completions) = (Emitter(), 0);
        emitter.onCompleted = () => completions++;

        emitter.Create(Gold, 13);
        emitter.Create(Kelp, 7);
        // Two icons of gold and seven of kelp make nine. The callback has run once per Create by
        // now and once more for each when the icons have gone, which gives 2 and then 4.
        Assert.Equal((2, 9), (completions, game.FindAll("FlyingIcon").Count));
        game.Picture("flying-icons").Wait(.66f);
        Assert.True(Vector3.Distance(game.Find("FlyingIcon").Position, newer.Node.Position) < 80);
        game.WaitUntilGone("FlyingIcon");
        // The 13 gold fly as two icons worth 6 each, so the newer counter goes from 100 to 112.
        // The bag's text is left as it was.
        Assert.Equal((4, "100", "112", "3/50"), (completions, older.Text, newer.Text, bag.Text));

        emitter.Create(Gold, 5);
        // The target is destroyed while an icon is on its way. The icon must still vanish, and its
        // five are not passed on to the older counter, which ends at 105 with the second five
        // alone.
        newer.Node.Destroy();
        game.WaitUntilGone("FlyingIcon");
        emitter.Create(Gold, 5);
        game.WaitUntilGone("FlyingIcon");
        Assert.Equal("105", older.Text);
    }

    [Fact]
    public void Goods_without_a_counter_do_not_fly_but_still_complete()
    {
        var (emitter, completed) = (Emitter(), false);
        emitter.onCompleted = () => completed = true;
        // No counter was set up, so the search for one logs an error; the callback must run all
        // the same, or a caller waiting for it would be stuck.
        game.Stage.ExpectError($"Holder not found by goodsId:{Gold}", () => emitter.Create(Gold, 50));
        Assert.Equal((true, false), (completed, game.Sees("FlyingIcon")));
    }

    [Fact]
    public void Rising_labels_set_off_one_after_another_and_share_the_count()
    {
        var labels = game.Stage.Add(Ui.Canvas(Depth.Effects)).Node.Add(new RewardParticle());
        var completed = false;
        labels.OnCompleted = () => completed = true;
        // Each of the three labels shows 100 / 3 rounded down, which is 33. They start .2 seconds
        // apart, so one is there at first and all three after .5. A rise of 200 from height 300
        // puts the upper bound at 500.
        labels.Create(Gold, upLimit: 200, count: 100, interval: .2f, slice: 3, new Vector3(600, 300, 0));
        labels.Play();
        Assert.Equal("33", NodeQuery.TextOf(Assert.Single(game.FindAll("RewardEntity"))));

        Assert.Equal((3, false), (game.Wait(.5f).FindAll("RewardEntity").Count, completed));
        game.Picture("rising-labels");
        Assert.True(completed);
        Assert.InRange(game.Find("RewardEntity").Position.Y, 380, 500);
        game.WaitUntilGone("RewardEntity", seconds: 1);
    }

    [Fact]
    public void A_chest_is_clicked_through_card_by_card_and_ends_with_the_haul()
    {
        OpenChest("p=1 id=3", $"gid={Gold} c=300", $"gid={Plank} c=4");
        var view = game.Find("Chest/View").Get<ChestType1>();
        // The clicks must wait for the Idle state, when the closed chest is ready.
        game.WaitUntil(() => view.StateName == "Idle").Picture("chest-closed");

        game.Click("Chest/Advance").Click("Chest/Advance");
        Assert.Equal(("Open", "x300"), (view.StateName, game.TextOf("Card/Count")));
        game.Picture("chest-card").WaitUntilGone("Card").Click("Chest/Advance");
        Assert.Equal(("OpenClick", "x4"), (view.StateName, game.TextOf("Card/Count")));

        game.Click("Chest/Advance").WaitFor("Haul").Picture("chest-haul", settle: .6f);
        Assert.Equal(["x300", "x4"], game.FindAll("Haul/Count").Select(NodeQuery.TextOf));
        game.Click("Haul/Exit").WaitUntilGone("Chest");
    }

    [Theory]
    [InlineData("p=2 id=1")]
    [InlineData("p=1 id=99")]
    [InlineData("id=1")]
    public void A_chest_that_cannot_be_shown_closes_its_scene(string payload)
    {
        OpenChest(payload);
        // The error appears while time passes, so it is allowed before the wait and looked up in
        // the log afterwards.
        game.Stage.ToleratedErrors.Add("The chest cannot be shown");
        game.Wait(3);
        Assert.Contains(game.Stage.Log.Lines, line => line.Contains("The chest cannot be shown"));
        Assert.False(LoadingSceneManager.Instance.Contains(EScene.JewelChestScene));
    }

    [Fact]
    public void An_empty_chest_goes_straight_to_its_exit()
    {
        OpenChest("p=1 id=1");
        var (chest, completions, closings) = (game.Find("Chest").Get<ChestHandler>(), 0, 0);
        (chest.onCompleted, chest.onHide) = (() => completions++, () => closings++);

        game.Click("Chest/Advance").Click("Chest/Advance").Click("Haul/Exit").WaitUntilGone("Chest");

        // Without cards the callback for completion runs once, while the one for hiding runs twice
        // on the way out.
        Assert.Equal((1, 2), (completions, closings));
    }

    public void Dispose() => game.Dispose();

    void OpenChest(string payload, params string[] rewards) =>
        Notification.OpenChest(this, new ProtoCmd { Obj = Payloads.Row(payload) }.With("d0", Payloads.Rows(rewards)));

    /// <summary>
    /// The step at the end brings each counter into play before the next is made, so counters
    /// become known in the order of the calls.
    /// </summary>
    Label Counter(FlyDummyManager.EType type, string text, float x)
    {
        var label = Ui.Label(text).At(Anchor.Top, x, -20);
        game.Stage.Add(Ui.Canvas(Depth.Hud, label.With(new FlyDummyHolder { type = type, bind = label })));
        game.Stage.Step();
        return label;
    }

    FlyDummyEmitter Emitter()
    {
        var emitter = new Node("Source").At(Anchor.Center).Add(new FlyDummyEmitter());
        game.Stage.Add(Ui.Canvas(Depth.Hud, emitter));
        return emitter;
    }
}
