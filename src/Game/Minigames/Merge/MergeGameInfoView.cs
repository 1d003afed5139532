/*
 * Lays out the picked item's details above a grid of chain slots; MergeGameInfoController fills it
 * and shows or hides the whole panel.
 */
namespace Game.Minigames.Merge;

/// <summary>The picked item: its picture, name and description, and its chain from the first level up.</summary>
public sealed class MergeGameInfoView : Component
{
    public int TableId { get; set; }
    public required Label txtTitle { get; init; }
    public required Label txtDescription { get; init; }
    public required Image icon { get; init; }
    public required List<MergeGameItemView> items { get; init; }

    public static MergeGameInfoView Build(int slots)
    {
        var icon = Ui.Icon(size: 64).Named("Picked");
        var title = Ui.Label("", TextStyle.Strong).Named("ItemName");
        var description = Ui.Label("", TextStyle.Small with { Wraps = true }).Named("ItemDescription");
        // The number of slots is fixed here and Refresh adds none, so with 6 slots a chain of 8
        // levels shows only its first 6.
        var cells = Enumerable.Range(0, slots).Select(MergeGameItemView.Build).ToList();
        var view = new MergeGameInfoView { icon = icon, txtTitle = title, txtDescription = description, items = cells };
        Ui.Column(Ui.Row(icon, Ui.Column(title, description).Gap(2).Grow()).Gap(8), Ui.Grid(6, cells.Select(cell => cell.Node)).Gap(4))
            .Gap(6).Named("Chain").With(view).Inactive();
        return view;
    }

    /// <summary>
    /// Slots stay hidden until Refresh has a chain to put in them, so no empty cells appear before
    /// that.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var slot in items)
            slot.Node.Active = false;
    }
}
