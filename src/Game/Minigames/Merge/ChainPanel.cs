/*
 * Describes the picked board item and the chain it belongs to. Build makes a fixed number of
 * hidden slots once, and Show reuses them for each selection, taking the chain from the item's
 * board, the description from the item table and the levels already made from the player's badges.
 */
using Game.User.Merge;

namespace Game.Minigames.Merge;

/// <summary>The picked item, its chain from the first level up, and which of its levels the player has already made.</summary>
public sealed class ChainPanel : Component
{
    public required Image icon { get; init; }
    public required Label txtTitle { get; init; }
    public required Label txtDescription { get; init; }
    public required (Node Slot, Image Icon, Node Cover)[] items { get; init; }

    /// <summary>
    /// The slot count limits how much of a chain can be shown. The panel starts inactive, and
    /// callers reach its node through the returned component.
    /// </summary>
    public static ChainPanel Build(int slots)
    {
        var icon = Ui.Icon(size: 64).Named("Picked");
        var title = Ui.Label("", TextStyle.Strong).Named("ItemName");
        var description = Ui.Label("", TextStyle.Small with { Wraps = true }).Named("ItemDescription");
        var cells = Enumerable.Range(0, slots).Select(index =>
        {
            var picture = Ui.Icon(size: 40);
            var cover = Ui.Shape(new ShapeStyle(Theme.Ink.WithAlpha(.55f), 8), Ui.Icon("ui/lock", 18).At(Anchor.Center)).Named("Unmade").Float();
            var slot = Ui.Stack(Ui.Shape(Theme.Well), picture.At(Anchor.Center), cover).Named($"Chain{index}").Size(44).Inactive();
            return (slot, picture, cover.Node);
        }).ToArray();
        var panel = new ChainPanel { icon = icon, txtTitle = title, txtDescription = description, items = cells };
        Ui.Column(Ui.Row(icon, Ui.Column(title, description).Gap(2).Grow()).Gap(8), Ui.Grid(6, cells.Select(cell => cell.slot)).Gap(4))
            .Gap(6).Named("Chain").With(panel).Inactive();
        return panel;
    }

    /// <summary>
    /// An item without data, or no item, hides the panel.
    /// </summary>
    public void Show(MergeItem? item, int gameMode)
    {
        Node.Active = item?.itemData is not null;
        if (item?.itemData is not { } data || item.Node.IsDestroyed)
            return;
        // The chain comes from the board above the item's node; for an item outside a board it is
        // empty, and each slot is hidden.
        var chain = item.Node.FindAbove<GridManager>()?.mergeManager._mergeTableManager.GetChain(data.tableId) ?? [];
        var badges = Player.Instance.GetController<PlayerMergePuzzleBadgeController>();
        var row = FileManager.Instance.GetDataController<Data.Queries.Merge.MergePuzzleItemController>().Find(data.tableId, data.level);
        icon.Sprite = Sprite.Load(data.icon);
        txtTitle.Text = data.itemName;
        txtDescription.Text = row?.DescStr ?? "";
        // Walks the slots and not the chain, so those left from a longer chain are switched off:
        // with 12 slots and a chain of 8, slots 8 to 11 go dark.
        for (var i = 0; i < items.Length; i++)
        {
            var (slot, picture, cover) = items[i];
            slot.Active = i < chain.Count;
            if (i >= chain.Count)
                continue;
            picture.Sprite = Sprite.Load(chain[i].icon);
            // The lock covers a level only if it is not marked isSpawn and the player has no badge
            // for it in this game mode.
            cover.Active = !chain[i].isSpawn && !badges.Has(gameMode, chain[i].tableId, chain[i].level);
        }
    }
}
