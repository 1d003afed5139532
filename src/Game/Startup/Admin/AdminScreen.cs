/*
 * Puts the game-master panel together from three independent views, each attached to the nodes it
 * controls. The reset buttons belong to AdminView, which AdminMain starts, while the goods and
 * level sections carry views that fill their own lists and connect their own buttons. Each widget
 * is created inside its view first and then placed in the layout, so both refer to the same
 * object.
 */
using Game.UI.Currency;
using Game.UI.SceneParts;

namespace Game.Startup.Admin;

/// <summary>Builds the game-master panel: goods and level on the left, the resets on the right.</summary>
static class AdminScreen
{
    const int AvatarCategory = 902;

    static readonly TextId Title = new(3280);
    static readonly TextId Resets = new(3281);
    static readonly TextId Everything = new(3282);
    static readonly TextId Tutorial = new(3283);
    static readonly TextId DailyTasks = new(3284);
    static readonly TextId MainTasks = new(3285);
    static readonly TextId Achievements = new(3286);
    static readonly TextId Tips = new(3287);
    static readonly TextId GrantGoods = new(3288);
    static readonly TextId FilterHint = new(3289);
    static readonly TextId Amount = new(3290);
    static readonly TextId Grant = new(3291);
    static readonly TextId Level = new(3292);
    static readonly TextId SetLevel = new(3293);

    /// <summary>
    /// AdminMain.GetScene returns this same scene, so the two have to be changed together.
    /// </summary>
    [Scene(EScene.AdminScene)]
    static Node Build()
    {
        var view = new AdminView
        {
            btnTips = Ui.Button(Tips).Named("Tips"),
            btnTutorial = Ui.Button(Tutorial).Named("Tutorial"),
            btnDailyTasks = Ui.Button(DailyTasks).Named("DailyTasks"),
            btnMainTasks = Ui.Button(MainTasks).Named("MainTasks"),
            btnAchievements = Ui.Button(Achievements).Named("Achievements"),
            btnAllRecords = Ui.Button(Everything, Tone.Warn).Named("Everything"),
        };
        // The order of these arguments is the order of the buttons on the page; it has no effect
        // on what they do.
        var resets = Section(
            "ui/bin", Resets,
            view.btnTips, view.btnTutorial, view.btnDailyTasks, view.btnMainTasks, view.btnAchievements, view.btnAllRecords);

        // The goods section grows and the level section keeps its own height, so spare room goes
        // to the goods.
        var grants = Ui.Column(GoodsSection().Grow(), LevelSection()).Gap(Theme.WideGap);
        var page = Ui.Row(grants.Grow(), resets.Named("Reset").Width(290));
        // AdminMain gets the very view that is attached beside it. Its DoStart is what connects
        // the reset buttons; without it they would be drawn but do nothing.
        return FeatureFrame.Build(EScene.AdminScene, Title, page.Gap(Theme.WideGap)).Sized(900)
            .Holding(CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND))
            .With(view, new AdminMain { view = view });
    }

    static Node GoodsSection()
    {
        // The view walks categories 300 to 998 and these settings narrow that walk: 902 is left
        // out, and advanced goods are listed only for categories 300 to 309. Nine characters keep
        // the amount within an int, since 999999999 is below 2147483647; a longer field could hold
        // numbers that fail to parse, and the button would then do nothing.
        var view = new AdminGoodsView
        {
            filter = Ui.TextInput(FilterHint, maxLength: 9).Named("Filter"),
            options = Ui.Dropdown().Named("List"),
            count = Ui.TextInput(maxLength: 9).Named("Count"),
            btnSend = Ui.Button(Grant, Tone.Confirm).Named("Send"),
            excludedCategories = [AvatarCategory],
            includedCategories = [.. Enumerable.Range(300, 10)],
        };
        var amount = Ui.Row(Ui.Label(Amount, TextStyle.Caption), view.count.Grow(), view.btnSend.Width(190));
        return Section("ui/gift", GrantGoods, view.filter, view.options, amount).Gap(28).Named("Goods").With(view);
    }

    static Node LevelSection()
    {
        // The dropdown is empty here; the view fills it from the level table when it starts.
        var view = new AdminLevelView
        {
            options = Ui.Dropdown().Named("List"),
            btnSend = Ui.Button(SetLevel, Tone.Confirm).Named("Send"),
        };
        return Section("ui/star", Level, Ui.Row(view.options.Grow(), view.btnSend.Width(190))).Named("Level").With(view);
    }

    /// <summary>
    /// The heading row always comes first, followed by the given rows in their order.
    /// </summary>
    static Node Section(string icon, string heading, params IEnumerable<Node?> rows) =>
        Ui.Column(Ui.Row(Ui.Icon(icon), Ui.Label(heading, TextStyle.Heading))).Holding(rows).Gap(12).On(Theme.Well).Pad(16);
}
