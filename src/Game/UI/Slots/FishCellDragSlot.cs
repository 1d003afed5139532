/*
 * Shows a heap of cells whose picture is the draggable item, while the whole slot is the cell it
 * is dragged from. After a change of goods the owner calls SetRank for the colours and
 * UpdateStatus for the badge, since the inherited Clear touches neither.
 */
using Game.UI.Ranks;
using Game.UI.Widgets;

namespace Game.UI.Slots;

/// <summary>A heap of fish cells that can be dragged to another slot.</summary>
public sealed class FishCellDragSlot : CountedSlot
{
    /// <summary>By rank, where 0 is the empty slot.</summary>
    public required UITagGroup BgTagGroup;

    public required UITagGroup RankTagGroup;
    public required DropCell DragAndDropCell;
    public required DragItem DragAndDropItem;

    public int SlotId { get; set; }

    public static FishCellDragSlot Build()
    {
        // The empty card goes in front, which shifts each rank's card up by one against the
        // badges.
        var ground = RankArt.Ground().Node.Add(new UITagGroup { Elements = [RankArt.EmptyCard, .. RankArt.Cards] });
        var icon = Ui.Image().Named("Icon").Margin(8).With(new DragItem(), out var item);
        var (badge, count) = (RankArt.Badge(), SlotParts.Count().At(Anchor.BottomRight, -2));
        return Ui.Stack(ground, icon, badge, count).Named("Cells").Pad(10).Size(Side)
            .With(new DropCell { Kind = DropCellKind.DragOnly }, out var cell)
            .Add(new FishCellDragSlot
            {
                imgIcon = icon,
                txtCount = count,
                BgTagGroup = ground,
                RankTagGroup = badge,
                DragAndDropCell = cell,
                DragAndDropItem = item,
            });
    }

    /// <param name="rank">Counted from 1.</param>
    public void SetRank(int rank)
    {
        // Rank 3 takes badge 2 and ground 3. Rank 0 takes the empty ground, and the clamp keeps
        // the badge at index 0 instead of -1.
        RankTagGroup.SetTagId(Math.Max(rank - 1, 0));
        BgTagGroup.SetTagId(rank);
    }

    /// <summary>
    /// The badge has no empty form, so it is hidden instead. It goes by GoodsId, which must be set
    /// first.
    /// </summary>
    public void UpdateStatus() => RankTagGroup.Node.Active = !IsEmpty();
}
