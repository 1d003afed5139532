/*
 * Assembles the node tree of the building store and hands the parts to BuildingStore, which runs
 * the screen. Build lays the item list and the page of themes in one stack, under a row of area
 * buttons. Slot is not called here but registered by name in a repository, from which item cards
 * can be made later. Each card carries a BuildingSlot that holds the nodes to fill in. The page
 * table and the area buttons are tied by position to the enums of BuildingStore, so a change of
 * order in one must be made in the other.
 */
using Game.Framework.Repositories;
using Game.Town.Store.Checks;
using Game.Town.Store.Themes;
using Game.UI.Buttons;
using Game.UI.Currency;
using Game.UI.SceneParts;
using Game.UI.Widgets;
using static Game.Town.Store.BuildingStore;
using Game.Tasks.Tutorial;
using Game.Tasks.Tutorial.Steps;

namespace Game.Town.Store;

/// <summary>Builds the building store.</summary>
static class StoreScreen
{
    static readonly TextId Title = new(2800);
    static readonly TextId ThemesTab = new(2801);
    static readonly TextId Outdoors = new(224);
    static readonly TextId Indoors = new(225);
    static readonly TextId NothingHere = new(2818);
    static readonly TextId NotForSale = new(2819);
    static readonly TextId Stored = new(2820);

    /// <summary>In the order of <see cref="EType"/>, each with the goods that stands for it.</summary>
    static readonly (string Name, TextId Caption, int Emblem)[] Pages =
    [
        ("Factories", new(2802), 100000002),
        ("Aquariums", new(2803), 101000001),
        ("Decorations", new(2804), 801000009),
        ("Carts", new(2805), 200000001),
        ("Shops", new(2806), 201000001),
    ];

    [Scene(EScene.BuildingScene)]
    static Node Build()
    {
        // The position of a caption is the index of its button, and the next line uses an EArea
        // value as such an index.
        var areas = UISelectGroup.Build(Outdoors, Indoors, ThemesTab).Named("Areas");
        // Only the node moves to the front of the row. The Buttons list keeps its order, so an
        // EArea value still picks the same button.
        areas.Buttons[(int)EArea.Promote].Node.SiblingIndex = 0;
        areas.Buttons[0].Button.Guided(NoviceEventName.BuildTabInside);
        var pages = PageTabs();
        var themeTabs = BuildingSubComponent.Build();
        var list = Ui.Scroll(Ui.Grid(columns: 5).Named("Items").Gap(8)).Pad(8);
        var emptyNote = Ui.Label(NothingHere, TextStyle.Caption).Inactive();
        var shelf = Ui.Column(themeTabs, Ui.Stack(list, emptyNote).Grow()).Gap(0);
        var listPage = Ui.Well(Ui.Row(pages.Width(128), shelf.Grow()).Gap(4));
        var themePanel = ThemesScreen.BuildPanel();
        // Starts inactive because it shares a stack with listPage, which is therefore the one seen
        // first.
        var themesPage = ThemesScreen.BuildPage(themePanel).Inactive();
        var buyCheck = BuyCheckScreen.Build();

        var frame = FeatureFrame.Build(EScene.BuildingScene, Title, Ui.Tabbed(areas, Ui.Stack(listPage, themesPage))).Large();
        var purse = CurrencyComponent.Build(GoodsConverter.GOLD, GoodsConverter.DIAMOND);
        frame.Window.Panel.Holding(purse.At(Anchor.TopRight, -16, 8));
        // The panel and the purchase check hang on the frame and not on a page, so switching a
        // page off does not take them with it. The repository is attached before the store because
        // its out variable is needed in the initializer below.
        return frame.Holding(themePanel, buyCheck)
            .With(new SceneObjectsRepository { [BuildingSlotName] = Slot }, out var slots)
            .With(new BuildingStore
            {
                list = list,
                emptyNote = emptyNote,
                selectGroup = pages,
                selectArea = areas,
                subComponent = themeTabs,
                buyCheck = buyCheck,
                repository = slots,
                buildingCategory = new BuildingCategoryController(themeTabs, themesPage, listPage),
                buildingHyperLinkController = new BuildingHyperLinkController(themesPage),
            });
    }

    static UISelectGroup PageTabs()
    {
        // The position in the table becomes the button's id: Factories gets 0 and Shops gets 4. A
        // page put in between shifts the ids of those after it.
        var tabs = Pages
            .Select((page, id) => UISelectButtonEntity.WithFaces(id, chosen => Face(page.Caption, page.Emblem, chosen))
                .Named(page.Name).Grow())
            .ToList();
        return Ui.Column(tabs.Select(tab => tab.Node)).Named("Pages").Gap(6).Add(new UISelectGroup { Buttons = tabs });

        static Node Face(string caption, int emblem, bool chosen) => Ui.Shape(
            chosen ? Theme.Plate(Tone.Sea, 14) : new ShapeStyle(Theme.Paper, 14),
            new Node("Emblem").With(new Image(IconRepository.Instance.GetSprite(emblem))).Size(56).At(Anchor.Top),
            Ui.Label(caption, chosen ? TextStyle.SmallOutlined : TextStyle.Small).Along(Anchor.Bottom)).Pad(5);
    }

    /// <summary>
    /// Takes no goods, since one layout serves them all: texts and pictures stay empty until the
    /// slot is filled.
    /// </summary>
    static Node Slot()
    {
        var (name, picture) = (Ui.Label("", TextStyle.Small).Height(26).Named("Name"), Ui.Image());
        var (coin, cost, stored) = (Ui.Icon(size: 28), Ui.Label(), Ui.Label());
        var price = Footer(Theme.Well, coin, cost).Named("Price");
        var golden = Theme.Bar(Tone.Gold) with { Radius = 14 };
        // The label stored is shared: it is shown in this footer, and BuildingArchive writes the
        // count into it.
        var archive = Footer(golden, Ui.Icon("ui/warehouse", 26), Ui.Label(Stored, TextStyle.Small), stored)
            .Named("Stored").Add(new BuildingArchive { txtCount = stored });
        var notForSale = Footer(Theme.Well, Ui.Label(NotForSale, TextStyle.Caption));

        var owned = Ui.Label("", TextStyle.Small with { Color = Color.White, Size = 15 }).Named("Owned");
        var lockText = Ui.Label("", TextStyle.Small with { Color = Color.White, Size = 16 });
        var levelLock = Ui.Stack(
            Ui.Icon("ui/lock", 38).At(Anchor.TopLeft, 2, -2),
            Ui.Shape(new ShapeStyle(Theme.Ink, 12), lockText).Pad(6, 0).Height(28).Along(Anchor.Bottom)).Named("Lock");
        var collected = Ui.Icon("ui/tick", 28).Named("Collected").At(Anchor.TopLeft, 4, -4).Inactive();
        var full = Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Icon("ui/alert", 22)).Size(30).Named("AtLimit")
            .At(Anchor.TopLeft, 4, -4).Inactive();
        // The pill around owned starts inactive, while the slot is given the label inside it. The
        // count is seen only once that parent is active too.
        var stage = Ui.Stack(
            Ui.Shape(Theme.Meadow with { OutlineWidth = 0, Radius = 12 }, picture).Pad(10),
            Ui.Shape(Theme.Pill, owned).Pad(8, 0).At(Anchor.BottomRight, -4, 4).Inactive(),
            collected,
            full);

        // The lock lies over the button, so that it does not turn grey with it.
        var card = Ui.Column(name, stage.Grow(), price, archive, notForSale).Gap(5).With(new Shape(Theme.Card())).Pad(8);
        var button = Ui.Pressable(card);
        var slot = new BuildingSlot
        {
            txtName = name,
            image = picture,
            priceText = cost,
            priceImg = coin,
            priceView = price,
            archiveView = archive,
            txtOwned = owned,
            button = button,
            msg = full,
            block = levelLock,
            blockText = lockText,
            specialGuard = notForSale,
            hasItem = collected,
        };
        // One button is offered to four tutorial steps. The slot goes along because its goods are
        // not yet known when the node is built.
        button.GuidedGoods(slot, NoviceEventName.BuildGoods10001, NoviceEventName.BuildGoods10002, NoviceEventName.BuildGoods10003,
            NoviceEventName.BuildGoods10101);
        // The margin keeps the lock on the picture area. At the top, 8 of padding, 26 of name and
        // 5 of gap make 39; at the bottom, 8 of padding, a footer of 36 and a gap of 5 make 49. Of
        // the height of 198 that leaves 110. A change to one of these sizes must be carried over
        // here, and the sum holds while a single footer is shown.
        return Ui.Stack(button, levelLock.Margin(new Insets(8, 39, 8, 49))).Height(198).With(slot);
    }

    /// <summary>
    /// The fixed height lets one footer take another's place without resizing the picture, and the
    /// lock's margin in Slot counts on it.
    /// </summary>
    static Node Footer(ShapeStyle style, params IEnumerable<Node> content) =>
        Ui.Row(content).Gap(5).Centered().With(new Shape(style)).Height(36);
}
