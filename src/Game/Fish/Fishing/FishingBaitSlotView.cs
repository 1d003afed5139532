using Engine.Binding;

namespace Game.Fish.Fishing;

/// <summary>A bait of the box, with its count, dragged from while any are held.</summary>
public sealed class FishingBaitSlotView : View<FishingBaitSlotViewModel>
{
    public required Label txtCount { get; init; }
    public required DragItem dragItem { get; init; }
    public required Image picture { get; init; }

    /// <summary>A bait of the box. Its picture is named by its goods id, which is what a slot reads from a drop.</summary>
    public static FishingBaitSlotView Build(int goodsId)
    {
        var count = Ui.Label("0", TextStyle.SmallOutlined with { Size = 20 }).Named("Count").At(Anchor.BottomRight, -6, 4);
        var template = new Template(() => BaitPicture(goodsId));
        var cell = new Node("Cell").Size(76).Add(new DropCell { Kind = DropCellKind.DragOnly, UnlimitedSource = true });
        var item = template.Instantiate(cell.Node);
        var slot = Ui.Stack(cell.Node, count).On(Theme.Well).Size(88).Named($"Bait{goodsId}");
        var view = slot.Add(new FishingBaitSlotView
        {
            txtCount = count,
            dragItem = item.Get<DragItem>(),
            picture = item.FindBelow<Image>()!,
        });
        view.Model = new FishingBaitSlotViewModel { GoodsId = goodsId };
        return view;
    }

    public static Node BaitPicture(int goodsId)
    {
        var icon = Ui.Icon(null, 66);
        icon.Sprite = Framework.Repositories.IconRepository.Instance.GetSprite(goodsId);
        return new Node(goodsId.ToString(), icon.Node).Size(76).Add(new DragItem()).Node;
    }

    protected override void OnInitialize()
    {
        Bind(model => model.Count, text => txtCount.Text = text);
        Bind(model => model.EnableDrag, ShowDraggable);
    }

    /// <summary>A bait that the player holds none of, and so has no row in the goods record, starts faded and fixed.</summary>
    protected override void OnModelChanged(FishingBaitSlotViewModel? previous, FishingBaitSlotViewModel current)
    {
        txtCount.Text = current.Count.Value;
        ShowDraggable(current.EnableDrag.Value);
    }

    void ShowDraggable(bool on)
    {
        dragItem.Enabled = on;
        picture.Color = on ? Color.White : new Color(1, 1, 1, .4f);
    }
}
