using Engine.Controls;

namespace Engine.Widgets;

public enum DropCellKind
{
    /// <summary>Items go in and out; one dropped on another changes places with it.</summary>
    Swap,

    /// <summary>Items go in, replacing what was there, and stay.</summary>
    DropOnly,

    /// <summary>Items only come out.</summary>
    DragOnly,

    /// <summary>A drop is only reported: the item stays where it came from.</summary>
    Consume,
}

/// <summary>A drop that is about to happen, or has.</summary>
public readonly record struct DropEvent(DragItem Item, DropCell Source, DropCell Target);

/// <summary>A place for one <see cref="DragItem"/>, which is its child. Disable it to switch dropping off.</summary>
public sealed class DropCell : Component, IDropHandler
{
    public DropCellKind Kind { get; set; }

    /// <summary>Dragging takes a copy and leaves the item, which must come from a template.</summary>
    public bool UnlimitedSource { get; set; }

    /// <summary>Asked before a drop into this cell; false leaves everything where it is, and the picture flies back.</summary>
    public Func<DropEvent, bool>? Accepts { get; set; }

    public Action<DropEvent>? Dropped { get; set; }

    public DragItem? Item => Node.Children
        .Where(child => !child.IsDoomed).Select(child => child.Find<DragItem>()).FirstOrDefault(item => item is not null);

    public void OnDrop(PointerEvent pointer)
    {
        if (Kind == DropCellKind.DragOnly
            || pointer.Dragged?.Find<DragItem>() is not { Origin: { } source } item || source == this)
            return;
        var drop = new DropEvent(item, source, this);
        if (Accepts?.Invoke(drop) == false)
            return;

        item.Taken = true;
        Log.Guard(Dropped, Kind == DropCellKind.Consume ? drop : Take(drop), Node);
    }

    private protected override void OnAttach() => Node.GetOrAdd<HitArea>();

    DropEvent Take(DropEvent drop)
    {
        var (item, source, _) = drop;
        if (Kind == DropCellKind.Swap && source is { Kind: DropCellKind.Swap, UnlimitedSource: false })
            Item?.Node.SetParent(source.Node);
        else
            Item?.Node.Destroy();

        if (source.UnlimitedSource)
            return drop with { Item = item.Node.Copy(Node).Get<DragItem>() };
        item.Node.SetParent(Node);
        return drop;
    }
}
