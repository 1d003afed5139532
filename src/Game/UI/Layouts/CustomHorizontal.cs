namespace Game.UI.Layouts;

/// <summary>One row of a <see cref="MultiHorizontal"/>. Its items are its node's children.</summary>
public sealed class CustomHorizontal(int capacity) : Component
{
    readonly int capacity = capacity >= 1 ? capacity
        : throw new ArgumentOutOfRangeException(nameof(capacity), capacity, "A row must have room for an item.");

    int size;

    /// <summary>The separator that was made for this row, if any.</summary>
    public Node? Parent { get; set; }

    // Destroyed items stay children until the end of the frame.
    internal IEnumerable<Node> Items => Node.Children.Where(item => !item.IsDoomed);

    public bool Full() => size == capacity;

    public bool Empty() => size == 0;

    public int Increase() => ++size;

    public int Decrease() => --size;

    /// <summary>Destroys the last item and leaves the counting to <see cref="Decrease"/>.</summary>
    public new void Remove() => Items.ElementAtOrDefault(size - 1)?.Destroy();

    public void Clear()
    {
        size = 0;
        Node.DestroyChildren();
    }
}
