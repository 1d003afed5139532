using Engine.Controls;
using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>What can be dragged out of a <see cref="DropCell"/>. Disable it to switch dragging off.</summary>
public sealed class DragItem : Component, IDragHandler
{
    const int OverEverything = 30000;

    Node? ghost;

    public Action<DragItem>? DragBegan { get; set; }

    public Action<DragItem>? DragEnded { get; set; }

    /// <summary>The cell that it is being dragged from.</summary>
    public DropCell? Origin { get; private set; }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (Node.FindAbove<DropCell>() is not { Enabled: true, Kind: not DropCellKind.DropOnly } cell)
            return;
        Origin = cell;

        // The item stays where it is; its picture follows the pointer, over every mask and panel.
        var picture = new Node("Picture").With(new Image(Node.FindBelow<Image>()?.Sprite));
        picture.Box.Size = Node.Box.Bounds.Transformed(Node.WorldMatrix * Canvas.ScreenMatrixOf(Node)).Size;
        ghost = new Node("Dragged", picture).With(new Canvas { SortingOrder = OverEverything });
        ghost.SetParent(Node.Scene!.Root);
        Log.Guard(DragBegan, this, Node);
    }

    public void OnDrag(PointerEvent pointer) => ghost?.Children[0].Position = new Vector3(pointer.Position, 0);

    public void OnDragEnd(PointerEvent pointer) => EndDrag();

    protected override void OnDisable() => EndDrag();

    private protected override void OnAttach() => Node.GetOrAdd<HitArea>();

    void EndDrag()
    {
        if (ghost is null)
            return;
        ghost.Destroy();
        (ghost, Origin) = (null, null);
        Log.Guard(DragEnded, this, Node);
    }
}
