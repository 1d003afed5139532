using Engine.Controls;
using Engine.Drawing;
using Engine.Tweens;

namespace Engine.Widgets;

/// <summary>What can be dragged out of a <see cref="DropCell"/>. Disable it to switch dragging off.</summary>
public sealed class DragItem : Component, IDragHandler
{
    const int OverEverything = 30000;
    const float ReturnSeconds = .25f;

    Node? ghost;

    public Action<DragItem>? DragBegan { get; set; }

    /// <summary>Called once a drag is over, while <see cref="Origin"/> and <see cref="Taken"/> still tell how it went.</summary>
    public Action<DragItem>? DragEnded { get; set; }

    /// <summary>The cell that it is being dragged from.</summary>
    public DropCell? Origin { get; private set; }

    /// <summary>Whether a cell took the drop. A drag that no cell takes flies its picture back to the item.</summary>
    public bool Taken { get; internal set; }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (Node.FindAbove<DropCell>() is not { Enabled: true, Kind: not DropCellKind.DropOnly } cell)
            return;
        (Origin, Taken) = (cell, false);

        // The item stays where it is; its picture follows the pointer, over every mask and panel.
        var picture = new Node("Picture").With(new Image(Node.FindBelow<Image>()?.Sprite));
        picture.Box.Size = Node.Box.Bounds.Transformed(Node.WorldMatrix * Canvas.ScreenMatrixOf(Node)).Size;
        picture.Position = new Vector3(Canvas.ToScreen(Node), 0);
        ghost = new Node("Dragged", picture).With(new Canvas { SortingOrder = OverEverything });
        ghost.SetParent(Node.Scene!.Root);
        Log.Guard(DragBegan, this, Node);
    }

    public void OnDrag(PointerEvent pointer) => ghost?.Children[0].Position = new Vector3(pointer.Position, 0);

    public void OnDragEnd(PointerEvent pointer) => EndDrag(flyBack: !Taken);

    protected override void OnDisable() => EndDrag(flyBack: false);

    private protected override void OnAttach() => Node.GetOrAdd<HitArea>();

    void EndDrag(bool flyBack)
    {
        if (ghost is null)
            return;
        (var leaving, ghost) = (ghost, null);
        if (flyBack && Node.IsShown)
        {
            var home = new Vector3(Canvas.ToScreen(Node), 0);
            leaving.Children[0].TweenPosition(home, ReturnSeconds).Ease(Ease.OutQuad).OnComplete(leaving.Destroy);
        }
        else
        {
            leaving.Destroy();
        }

        Log.Guard(DragEnded, this, Node);
        Origin = null;
    }
}
