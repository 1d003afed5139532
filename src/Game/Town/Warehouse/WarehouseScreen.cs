/*
 * Lays out the warehouse in two forms, a scene with a capacity gauge and upgrade button, and a
 * picker window beside a panel supplied by the caller. Both take their tabbed goods list from
 * Goods, which returns the nodes together with a function that makes the handler. The layout comes
 * first, then the view on it, and the handler last, because the handler needs the finished view
 * and canvas.
 */
using Game.UI.Currency;
using Game.UI.SceneParts;
using Game.UI.Widgets;

namespace Game.Town.Warehouse;

/// <summary>The warehouse scene: the goods under their tabs, and beside them the gauge with the upgrade.</summary>
static class WarehouseScreen
{
    static readonly TextId Title = new(3010);
    static readonly TextId Capacity = new(22);
    static readonly TextId Expand = new(2506);
    static readonly TextId NothingHere = new(3011);

    static readonly int[] Crops = [700];
    static readonly int[] Materials = [701, 704];
    static readonly int[] Wares = [703, 710, 711];
    static readonly int[] ForFish = [702, 705, 707];

    /// <summary>
    /// Captions and filters are both taken from this table in order, so a tab and its filter share
    /// an index. The category arrays must stay above it: static fields initialise in textual order,
    /// and the spreads below would meet null. The last row repeats the four arrays inverted, so a
    /// category added to another tab belongs there too.
    /// </summary>
    static readonly (TextId Caption, CategoryFilter Filter)[] Tabs =
    [
        (new TextId(3012), new([], Invert: true)),
        (new TextId(3013), new(Crops)),
        (new TextId(3014), new(Materials)),
        (new TextId(3015), new(Wares)),
        (new TextId(3016), new(ForFish)),
        (new TextId(3017), new([.. Crops, .. Materials, .. Wares, .. ForFish], Invert: true)),
    ];

    [Scene(EScene.StoreHouseScene)]
    static Node Build()
    {
        var gauge = StoreHouseCapacityView.Build(Capacity);
        var upgrade = Ui.Button(Expand, Tone.Confirm).Named("Upgrade");
        var side = Ui.Column(Ui.Icon("ui/warehouse", 110), gauge.Grow(), upgrade)
            .On(Theme.Well).Pad(12, Theme.WideGap).Width(224);
        var (goods, parts) = Goods(columns: 6);
        var frame = FeatureFrame.Build(EScene.StoreHouseScene, Title, Ui.Row(goods.Grow(), side).Gap(14)).Large()
            .Named("Warehouse").Holding(CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND));
        var view = frame.Window.Node.Add(new StoreHouseView { btnCapacity = upgrade, frame = frame });
        var handler = parts(view, frame.Node.Get<Canvas>(), false);
        // The scene's controller gets the same handler and gauge that are on screen, since it
        // refreshes the gauge and resets the tabs after a purchase.
        return frame.With(handler, new StoreHouseMain { handler = handler, capacityView = gauge });
    }

    /// <summary>
    /// The warehouse as a picker of goods to sell, in a window over another scene with a panel of that scene beside the
    /// goods. Closing it only hides it.
    /// </summary>
    public static StoreHouseHandler BuildPicker(Node side, int columns)
    {
        var (goods, parts) = Goods(columns);
        var window = Ui.Window(Title, Ui.Row(goods.Grow(), side).Gap(14)).Large();
        var canvas = Ui.Canvas(Depth.Popup, window.Node).Named("Warehouse");
        // With isLoadScene false, closing hides the window instead of unloading the warehouse
        // scene, which was not loaded for the picker.
        var view = window.Node.Add(new StoreHouseView { btnCapacity = null, window = window, isLoadScene = false });
        var handler = parts(view, canvas, true);
        canvas.Node.Add(handler);
        return handler;
    }

    /// <summary>
    /// The returned function captures the nodes made here, so call it once for each call of Goods;
    /// a second handler would drive the same list.
    /// </summary>
    static (Node Goods, Func<StoreHouseView, Canvas, bool, StoreHouseHandler> Parts) Goods(int columns)
    {
        var tabs = UISelectGroup.Build(Tabs.Select(tab => (string)tab.Caption));
        var list = Ui.LongList(columns, rowHeight: 126, new Template(StoreHouseSlotView.Build)).Named("Goods");
        var scroll = Ui.Scroll(list);
        var emptyNote = Ui.Label(NothingHere, TextStyle.Caption).Named("Empty").Inactive();
        var guard = new Node("Guard").With(new HitArea()).Inactive();
        return (Ui.Tabbed(tabs, Ui.Stack(scroll, emptyNote, guard)), (view, canvas, sellMode) => new StoreHouseHandler
        {
            storeHouseView = view,
            filterList = [.. Tabs.Select(tab => tab.Filter)],
            selectGroup = tabs,
            scroll = scroll,
            list = list,
            emptyNote = emptyNote,
            guard = guard,
            canvas = canvas,
            sellMode = sellMode,
        });
    }
}
