/*
 * Drives the dialog service and checks what the player sees and which callbacks run. Each test
 * builds a DialogStage first, because its constructor builds and starts the manager behind
 * Dialogs, and disposes of it at the end. Dialogs are then opened by dialog id or by layout, found
 * and clicked by node path, and closed by Hide, by a button or by the back key. Note makes
 * callbacks that write their name to the calls list, so a test can compare which answers ran, how
 * often and in what order.
 */
using Common.Goods;
using Game.Data;
using Game.Data.Loading;
using Game.Data.Species;
using Game.Data.Queries.Catalogue;
using Game.Framework.BackKey;
using Game.Framework.Localisation;
using Game.Framework.Repositories;
using Game.Framework.Utilities;
using Game.UI.Busy;
using Game.UI.Dialogs;
using Game.UI.Dialogs.Layouts;
using Game.UI.Rewards;
using Game.User.Inventory;
using static Game.Tests.UI.Dialogs.DialogStage;
using static Game.UI.Dialogs.DialogHandler;

namespace Game.Tests.UI.Dialogs;

public sealed class DialogTests
{
    /// <summary>
    /// These are dialog ids and not layout numbers: 6 is shown by the layout Type1 and 10 by Type3.
    /// </summary>
    const int Notice = 6;
    const int Question = 10;

    static readonly GoodsItem[] Materials = [new(Plank, 4), new(Rope, 4), new(Nails, 2)];

    readonly List<string> calls = [];

    /// <summary>
    /// A property asks the manager at each use, after the test has built its stage. A static field
    /// would be filled once and could hold the handler of an earlier stage, or none.
    /// </summary>
    static DialogHandler Dialogs => DialogManager.Dialogs;

    [Theory]
    [InlineData(LangEntity.LanguageType.En)]
    [InlineData(LangEntity.LanguageType.Tw)]
    [InlineData(LangEntity.LanguageType.Cn)]
    [InlineData(LangEntity.LanguageType.Jp)]
    public void Each_of_the_sixteen_layouts_shows_by_itself_and_fits_its_texts(LangEntity.LanguageType language)
    {
        using var game = new DialogStage(TestTables.Real().In(language));
        // With 6 planks, 1 rope and no nails, the capacity dialog below has one material that is
        // sufficient and two that fall short.
        game.App.Push<PlayerGoodsRecord>($"id=1 gid={Plank} c=6", $"id=2 gid={Rope} c=1");
        var portrait = IconRepository.GetAdultPath(Clownfish);
        var (fish, plank) = (NameOf(Clownfish), NameOf(Plank));
        // The position decides which layout is expected: the entry at index n must open Type n+1.
        // A new entry therefore belongs at the place of its number.
        Action[] layouts =
        [
            () => Dialogs.Show(3, null),
            () => Dialogs.ShowType2(new TextId(2516), ["5"]),
            () => Dialogs.Show(Question, [fish, "3600"], null),
            () => Dialogs.ShowType4(
                [GoodsReward.Create(Gold, 500, 1), GoodsReward.Create(Plank, 3, 1), GoodsReward.Create(Clownfish, 1, 0)], null),
            () => Dialogs.ShowType5(19, [NameOf(GoodsConverter.DIAMOND)], "12", GoodsConverter.DIAMOND, null, null),
            () => Dialogs.ShowType6(12, [fish], Clownfish, null),
            () => Dialogs.ShowType7(16, [fish], portrait, null, null),
            () => Dialogs.ShowType8(39, 18, new TextId(22), Materials, 50, 75, DialogType8.EType.Money, null, null),
            () => ShowUnfilled<DialogType9>(ViewType.Type9, new TextId(2509)),
            () => Dialogs.ShowType10(240, 12, null, null, delay: false),
            () => Dialogs.ShowType11("We are painting the lighthouse.[n]The harbour opens again at noon."),
            () => Dialogs.ShowType12([Kelp, Gold], [5, 120], null),
            () => Dialogs.Show(2, Plank, [plank, "1/4"], null),
            () => Dialogs.ShowType14(168, [fish], portrait, null, null),
            () => Dialogs.ShowType15(175, BBCodeConverter.ReplaceText(new TextId(1190), "100"), "Captain Marina", null, null),
            () => ShowUnfilled<DialogType16>(ViewType.Type16, new TextId(2511)),
        ];

        // Index 2 in English, for example, is saved as dialog-en-03 and must have Type3 as the
        // panel's parent. Assert.Single also fails if an earlier panel is still visible, which is
        // why each round ends with Hide.
        foreach (var (index, show) in layouts.Index())
        {
            show();
            game.Picture($"dialog-{language}-{index + 1:00}".ToLowerInvariant());
            Assert.Equal($"Type{index + 1}", Assert.Single(game.FindAll("Dialog/Panel")).Parent!.Name);
            Assert.NotEqual("", game.TextOf("Dialog/Title"));
            Dialogs.Hide();
        }
    }

    [Fact]
    public void A_notice_leaves_hiding_to_its_callback_and_hides_by_itself_without_one()
    {
        using var game = new DialogStage();
        // The notice offers only its confirm button here, so the second callback must not run.
        // Showing the notice again with null must also forget the first callback, or "ok" would be
        // recorded twice.
        Dialogs.Show(Notice, Note("ok"), Note("dropped"));
        Assert.True(game.Click("Dialog/Confirm").Sees("Dialog"));

        Dialogs.Show(Notice, null);
        Assert.False(game.Click("Dialog/Confirm").Sees("Dialog"));
        Assert.Equal(["ok"], calls);
    }

    [Theory]
    [InlineData("Confirm")]
    [InlineData("Cancel")]
    public void Questions_run_the_chosen_callback_and_close_but_picture_dialogs_stay(string button)
    {
        using var game = new DialogStage();
        var (confirm, cancel) = (Note("Confirm"), Note("Cancel"));
        (Action Show, bool Stays)[] cases =
        [
            (() => Dialogs.Show(Question, confirm, cancel), false),
            (() => Dialogs.ShowType5(5, null, "3", Gold, confirm, cancel), false),
            (() => Dialogs.ShowType15(175, "", "Ann", confirm, cancel), false),
            (() => Dialogs.ShowType7(16, null, "ui/fish", confirm, cancel), true),
        ];

        foreach (var (show, stays) in cases)
        {
            show();
            Assert.Equal(stays, game.Click($"Dialog/{button}").Sees("Dialog"));
        }

        // The clicked button's callback must have run once per case, four times in all, and the
        // other one not at all.
        Assert.Equal(Enumerable.Repeat(button, cases.Length), calls);
    }

    [Fact]
    public void A_table_found_faulty_when_first_asked_for_is_told_in_a_dialog()
    {
        // Both rows have the id 1. The table is read when Get first asks for it, so the stage
        // itself starts without trouble.
        using var game = new DialogStage(TestTables.Real().With("fish_star", new { id = 1, power = 1 }, new { id = 1, power = 2 }));
        const string Fault = "fish_star, row 2, column id: the key 1 is repeated";

        // The fault arrives in three ways: as an exception to the caller, as a logged error, and
        // as the text of a notice that closes by its own button.
        game.Stage.ExpectError(Fault, () => Assert.Throws<TableException>(() => FileManager.Instance.Get<FishStarObject>()));

        Assert.Equal(Fault, game.TextOf("Type1/Content"));
        Assert.False(game.Click("Type1/Confirm").Sees("Dialog"));
    }

    [Fact]
    public void A_second_dialog_opens_in_front_and_one_hide_closes_both()
    {
        using var game = new DialogStage();
        List<bool> visible = [];
        DialogManager.Instance.onVisible += visible.Add;
        Dialogs.Show(Question, ["Ember Clown"], Note("behind"));
        // A notice with a callback does not hide itself, so Hide is joined to it; the parts of a
        // combined delegate run from left to right. That one Hide closes the question behind as
        // well, without running its callback.
        Dialogs.Show(Notice, Note("front") + Dialogs.Hide);

        // The question takes a name and a price. Only the name is given, so the price's place
        // stays empty and leaves two spaces.
        Assert.Equal("Sell Ember Clown for  gold?", game.TextOf("Type3/Content"));
        Assert.False(game.Click("Type1/Confirm").Sees("Dialog"));
        Assert.Equal(["front"], calls);
        // One event comes for each opening and a single one for the shared closing.
        Assert.Equal([true, true, false], visible);
    }

    [Fact]
    public void A_layout_is_built_when_first_shown_and_kept_for_the_next_time()
    {
        using var game = new DialogStage();
        // Lists the layout nodes in child order, which changes when a layout is brought to the
        // front.
        string[] Layouts() => [.. Dialogs.Node.Children.Select(child => child.Name).Where(name => name.StartsWith("Type"))];
        Assert.Empty(Layouts());

        Dialogs.Show(Notice, null);
        var first = game.Find("Dialog/Type1");
        Dialogs.Hide();
        Dialogs.Show(Question, null);
        Dialogs.Show(Notice, null);

        // Type1 was built first but shown last, so it now comes after Type3. Its node is the same
        // one as before, not a second copy.
        Assert.Equal(["Type3", "Type1"], Layouts());
        Assert.Same(first, game.Find("Dialog/Type1"));
        Assert.False(game.Click("Type1/Confirm").Sees("Dialog"));
    }

    [Fact]
    public void The_back_key_closes_a_question_without_answering_it()
    {
        using var game = new DialogStage();
        // The back key must close the question without running either callback, whereas a notice
        // ignores the key and stays open.
        Dialogs.Show(Question, Note("yes"), Note("no"));
        CustomEscapeManager.Instance.Execute();
        Assert.False(game.Sees("Dialog"));

        Dialogs.Show(Notice, null);
        CustomEscapeManager.Instance.Execute();
        Assert.True(game.Sees("Dialog"));
        Assert.Empty(calls);
    }

    [Fact]
    public void The_back_key_closes_a_dialog_before_the_screen_under_it_though_an_earlier_one_kept_its_entry()
    {
        using var game = new DialogStage();
        Dialogs.Show(Question, Note("yes"), Note("no"));
        Dialogs.Hide();
        // The stall registers after the dialog was first opened. If the second opening left the
        // dialog at its earlier place, the first press of the back key would reach the stall while
        // the dialog stayed open.
        CustomEscapeManager.Instance.Register(new Node("Stall"), Note("stall closed"), purge: true);

        Dialogs.Show(Question, Note("yes"), Note("no"));
        CustomEscapeManager.Instance.Execute();
        Assert.False(game.Sees("Dialog"));
        Assert.Empty(calls);

        CustomEscapeManager.Instance.Execute();
        Assert.Equal(["stall closed"], calls);
    }

    [Theory]
    [InlineData(DialogType8.EType.Money, "Expand 18")]
    [InlineData(DialogType8.EType.Material, "Expand")]
    public void The_capacity_dialog_counts_materials_and_offers_one_way_to_pay(DialogType8.EType type, string offer)
    {
        using var game = new DialogStage();
        game.App.Push<PlayerGoodsRecord>($"id=1 gid={Plank} c=6");
        Dialogs.ShowType8(39, 18, "Warehouse", Materials, 50, 75, type, null, null);
        // The second call has one material fewer than the first, so the cell left over from the
        // nails must disappear. The player owns 6 planks and no rope, which gives 6/4 and 0/4.
        Dialogs.ShowType8(39, 18, "Warehouse", Materials[..2], 50, 75, type, Note("pay"), Note("close"));

        Assert.Equal("6/4 0/4", game.TextOf("Dialog/Materials"));
        // Assert.Single makes sure that just one way to pay is on show, whichever type was asked
        // for.
        Assert.Equal(offer, NodeQuery.TextOf(Assert.Single(game.FindAll("Dialog/Confirm"))));
        Assert.True(game.Click("Dialog/Confirm").Click("Dialog/Close").Sees("Dialog"));
        Assert.Equal(["pay", "close"], calls);

        // The dialog is hidden first, so that the last check can tell that the call with six
        // materials failed before it showed anything.
        Dialogs.Hide();
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            Dialogs.ShowType8(39, 18, "Warehouse", [.. Materials, .. Materials], 50, 75, type, null, null));
        Assert.False(game.Sees("Dialog"));
    }

    [Fact]
    public void The_icon_of_missing_goods_leads_to_where_they_can_be_had()
    {
        using var game = new DialogStage();
        // The player has none of the 30 gold asked for, so a dialog opens instead of the payment.
        // Its icon leads to the source of gold and closes the dialog, and the callback must not
        // run.
        game.App.Player.GetPlayerBank().Cashier.TryPaymentDialog(5, 30, Gold, Note("paid"));

        Assert.EndsWith("0/30", game.TextOf("Dialog/Content"));
        game.Click("Dialog/Goods").WaitUntil(() => game.LinkedGoods == Gold);
        Assert.False(game.Sees("Dialog"));
        Assert.Empty(calls);
    }

    [Fact]
    public void Rows_are_shown_by_their_layout_and_an_unknown_id_shows_nothing()
    {
        // Three rows replace the dialog table, so the ids used below are chosen by this test and
        // are not those of the real table.
        using var game = new DialogStage(TestTables.Real().With(
            "dialog_def",
            new { id = 1, text_id = 2501, view_type = 11 },
            new { id = 2, text_id = 2501, view_type = 5 },
            new { id = 3, text_id = 2501, view_type = 16 }));
        Dialogs.RepeatLoginAction = layout => calls.Add($"{layout}");
        // None of these three calls opens a dialog. Layouts 5 and 11 do not match the arguments
        // given in the first and the last, and layout 16 is handed to RepeatLoginAction, which is
        // why calls holds only Type16.
        Dialogs.Show(2, null);
        Dialogs.Show(3, null);
        Dialogs.Show(1, Gold, null, null);
        game.Stage.ExpectError("can't found key 9", () => Assert.ThrowsAny<Exception>(() => Dialogs.Show(9, null)));
        Assert.False(game.Sees("Dialog"));
        Assert.Equal(["Type16"], calls);

        // Row 1 asks for view type 11, and this overload shows it with the layout Type1.
        Dialogs.Show(1, null);
        Assert.True(game.Sees("Dialog/Type1"));
    }

    [Fact]
    public void The_mask_stops_clicks_on_the_game_but_not_on_a_dialog_and_is_not_counted()
    {
        using var game = new DialogStage();
        var manager = DialogManager.Instance;
        // The mask is switched on twice and off once, and that must be enough to remove it.
        manager.SetProcessVisible(true);
        manager.SetProcessVisible(true);
        game.Wait(.1f);
        // The mask takes clicks at once, while its wheel appears only after a delay.
        Assert.Equal("RequestMask", HitTest.Top(Screen.Size / 2)?.Name);
        Assert.False(game.Sees("Wheel"));

        game.WaitFor("RequestMask/Wheel");
        // Its button can be clicked only if the dialog lies in front of the mask. The callback
        // then takes the mask away.
        Dialogs.Show(Notice, () => manager.SetProcessVisible(false));
        Assert.False(game.Click("Dialog/Confirm").Sees("RequestMask"));
    }

    [Fact]
    public void The_busy_indicator_shows_one_kind_at_a_time_until_everything_is_hidden()
    {
        using var game = new DialogStage();
        DialogManager.Instance.SetNetWorkWorkingDiscoverer(true);
        game.WaitFor("CheckNetwork").Picture("busy-network");
        // Asking for another kind replaces the one on show, so the two never stand side by side.
        DialogManager.Instance.NetWorkWorkingDiscoverer.Show(NetWorkWorkingDiscoverer.EType.Repeat);
        Assert.False(game.WaitFor("RepeatLogin").Picture("busy-elsewhere").Sees("CheckNetwork"));

        DialogManager.Instance.Hide();
        Assert.False(game.Sees("BusyIndicator"));
    }

    [Fact]
    public void A_spinner_runs_out_from_its_start_even_when_it_is_shown_again()
    {
        using var game = new DialogStage();
        var spinner = game.Stage.Add(LoadingComponent.Build(duration: 2));
        spinner.DoStart();
        // The spinner started with 2 seconds and is shown again after 1.5. At 2.1 seconds it must
        // be gone; if Show restarted the time, it would last until 3.5.
        game.Wait(1.5f);
        spinner.Show();
        Assert.True(spinner.Node.Active);
        game.Wait(.6f);
        Assert.False(spinner.Node.Active);
    }

    [Fact]
    public void Bubbles_start_one_interval_apart_keep_clear_of_each_other_and_vanish()
    {
        using var game = new DialogStage();
        // Three bubbles are asked for at once but wait their turn: none is there after .1 seconds
        // and one after .3.
        DialogManager.Bubbles.Create(4, "Kelp");
        DialogManager.Bubbles.Create(Plank, 4, "Plank");
        DialogManager.Bubbles.Create(3, null, loopCount: 1);
        Assert.Empty(game.Wait(.1f).FindAll("Bubble"));
        Assert.Single(game.Wait(.2f).FindAll("Bubble"));

        var bubbles = game.Picture("bubbles", settle: .8f).FindAll("Bubble");
        Assert.Equal(["Not enough Kelp", "Not enough Plank"], bubbles[..2].Select(NodeQuery.TextOf));
        // Only the second bubble was created with a goods id, so the only icon must belong to it.
        Assert.Same(bubbles[1], Assert.Single(game.FindAll("Bubble/Icon")).Parent);
        // Zipping the list with itself shifted by one pairs each bubble with the next. The lower
        // edge of the earlier one may touch the top of the later one but not go below it.
        Assert.All(bubbles.Zip(bubbles[1..]),
            pair => Assert.True(pair.First.Box.WorldBounds.Y >= pair.Second.Box.WorldBounds.Top));
        game.WaitUntilGone("Bubble", seconds: 3);
    }

    /// <summary>
    /// Reads the name from the loaded tables, so it follows the language under test and may be
    /// called only once a stage exists.
    /// </summary>
    static string NameOf(int goodsId) => FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;

    /// <summary>
    /// Opens a layout by its type with nothing but its content set, for the two layouts that the
    /// list above does not open through a Show method of their own.
    /// </summary>
    static void ShowUnfilled<T>(ViewType layout, string content) where T : TextDialog
    {
        Dialogs.GetDialog<T>(layout).SetContent(content);
        Dialogs.Show();
    }

    /// <summary>
    /// Nothing is recorded when Note is called, only when the action it returns is run.
    /// </summary>
    Action Note(string call) => () => calls.Add(call);
}
