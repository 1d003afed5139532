namespace Game.UI.Slots;

/// <summary>A fish card that can be dragged into a team.</summary>
public sealed class FishDragInfoSlot : FishInfoSlot
{
    public required DropCell DragAndDropCell;
    public required DragItem DragAndDropItem;
    public required Node inBattleTeam;
    public bool canDrag = true;

    /// <summary>
    /// A cell whose item is the picture. A team's cell should read the fish in <see cref="DropCell.Accepts"/> and refuse
    /// it.
    /// </summary>
    public static new FishDragInfoSlot Build()
    {
        var card = new FishCard();
        var mark = FishCard.Mark("ui/bolt", Tone.Warn).Named("InTeam").At(Anchor.BottomLeft, 0, 26);
        card.Icon.With(new DragItem(), out var item);
        return card.Face.Named("Fish").Holding(mark).With(new DropCell { Kind = DropCellKind.DragOnly }, out var cell)
            .Add(new FishDragInfoSlot { card = card, DragAndDropCell = cell, DragAndDropItem = item, inBattleTeam = mark });
    }

    /// <summary>The slot that lists copy by name.</summary>
    [Template(nameof(FishDragInfoSlot))]
    static Node BuildTemplate() => Build().Node;

    public FishDragInfoSlot SetEnableInBattleTeam(bool value)
    {
        inBattleTeam.Active = value;
        return this;
    }

    protected override void OnStart() => DragAndDropCell.Enabled = DragAndDropItem.Enabled = canDrag;
}
