/*
 * Lays the model's fish-show entries out on cloned pages and starts the way into the show when one
 * is tapped. Execute makes pages as it needs them and keeps them in a list, from which Clear
 * destroys them; it adds to that list, so Clear must come before a second Execute. BuildPage makes
 * the template that NewPage clones, and the part names given there are the ones Add looks up.
 */
using Game.Data.Queries.Catalogue;
using Game.Data.Shop;
using Game.Fish.Show;
using Game.Framework.Repositories;
using Game.UI.Dialogs;
using Game.User.Fish;

namespace Game.Trade.Stall.Market;

/// <summary>The market's second tab: pages of the players' fish-show entries, from which the player enters the show.</summary>
public sealed class STDollyShopStrategy(StoreTransactionMain controller, SceneObjectsRepository templates, Node content) : ISTStrategy
{
    public const string PageTemplate = "DollPage";

    const int PurchaseDialog = 64;
    const int EnterDialog = 113;

    readonly List<Node> pages = [];

    public void Execute()
    {
        var page = NewPage();
        var used = 0;
        foreach (var entry in controller.Model.DollItem.Entries)
        {
            // The page is full, so this entry opens a new one. With 6 slots a page, entries 1 to 6
            // fill the first page and entry 7 goes to slot 0 of the second.
            if (used == Slots(page).Count)
                (page, used) = (NewPage(), 0);
            Add(Slots(page)[used], entry);
            used++;
        }

        // A last page that is exactly full is followed by a blank one: 12 entries on pages of 6
        // make three pages, and so do 13. With no entries, the blank page from the start is the
        // only one.
        if (used > 0 && used == Slots(page).Count)
            NewPage();
    }

    public void Clear()
    {
        foreach (var page in pages)
            page.Destroy();
        pages.Clear();
    }

    /// <summary>Makes one page of the market's template, with all its slots hidden.</summary>
    public static Node BuildPage(int slots)
    {
        var cells = Enumerable.Range(0, slots).Select(index =>
        {
            var fish = Enumerable.Range(0, 5).Select(cell => Ui.Image().Named($"Fish{cell + 1}").Size(36).Node.Inactive());
            var face = Ui.Column(
                Ui.Row(Ui.Image().Named("Avatar").Size(40), Ui.Label("", TextStyle.Small).Verbatim().Named("Nickname").Grow()).Gap(6),
                Ui.Row(Ui.Image().Named("First").Size(56), Ui.Label("", TextStyle.Strong).Named("FirstName").Grow()).Gap(6),
                Ui.Row(fish).Gap(4)).Gap(4).Pad(10, 8);
            return Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), face)).Named($"Entry{index + 1}").Size(300, 170).Node;
        });
        return Ui.Grid(3, cells).Gap(12).Named(PageTemplate);
    }

    Node NewPage()
    {
        var page = templates.Clone(PageTemplate);
        page.SetParent(content);
        page.Scale = Vector2.One;
        // Add switches on just the slots it fills, so the rest of the page stays hidden.
        foreach (var slot in Slots(page))
            slot.Active = false;
        pages.Add(page);
        return page;
    }

    static List<Node> Slots(Node page) => [.. page.Children];

    static void Add(Node slot, StoreDollItemDef entry)
    {
        slot.Active = true;
        var icons = IconRepository.Instance;
        Part<Label>(slot, "Nickname").Text = entry.Nickname;
        Part<Image>(slot, "Avatar").Sprite = icons.GetSprite(entry.Avatar);
        if (entry.GoodsArray.Count > 0)
        {
            var first = entry.GoodsArray[0];
            Part<Image>(slot, "First").Sprite = icons.GetSprite(first);
            Part<Label>(slot, "FirstName").Text = FileManager.Instance.GetDataController<GoodsController>().Get(first).StrName;
        }

        foreach (var fish in entry.GoodsArray)
        {
            // Takes the first cell still switched off, so the fish fill the row in order and a
            // sixth would be skipped. This relies on the page being a fresh clone, whose cells
            // start switched off.
            if (Enumerable.Range(1, 5).Select(cell => Part<Image>(slot, $"Fish{cell}")).FirstOrDefault(cell => !cell.Node.Active) is { } free)
            {
                free.Sprite = icons.GetSprite(GoodsConverter.ConvertAdvanceGoodsFishGoodsId(fish));
                free.Node.Active = true;
            }
        }

        slot.Get<Button>().Clicked = Enter;
    }

    /// <summary>Enters the show on a free entry, or first sells one.</summary>
    static void Enter()
    {
        var me = Player.Instance;
        var uses = me.Get<PlayerAquariumRecord>().Dict.Values.FirstOrDefault();
        var dialogs = DialogManager.Dialogs;
        // A missing aquarium record counts as no free entries. The purchase dialog's callback just
        // sends the purchase; entering takes another tap.
        if ((uses?.FreeCount ?? 0) < 1)
        {
            var price = ShareManager.Instance.GetPurchaseDef(PurchaseGrowingUp.Type.Type2, uses?.PurchaseCount ?? 1);
            ShareManager.Instance.DoPurchaseDialog(PurchaseGrowingUp.Type.Type2, price.PurchaseCount,
                () => StoreTransactionSender.SendDollShopPurchaseCount(me.NinId), PurchaseDialog);
            return;
        }

        dialogs.Show(EnterDialog, () =>
        {
            FishShowSender.SendEnter(me.NinId);
            dialogs.Hide();
        }, dialogs.Hide);
    }

    /// <summary>
    /// The name must exist below the slot: a missing one fails here, so rename parts in BuildPage
    /// and Add together.
    /// </summary>
    static T Part<T>(Node slot, string name) where T : class => Find(slot, name)!.Get<T>();

    /// <summary>
    /// Searches depth first, a child's whole branch before its next sibling, and the first match
    /// wins. Names therefore have to be unique within a slot.
    /// </summary>
    static Node? Find(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name)
                return child;
            if (Find(child, name) is { } found)
                return found;
        }

        return null;
    }
}
