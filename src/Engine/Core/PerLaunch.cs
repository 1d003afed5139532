namespace Engine.Core;

/// <summary>
/// A class-wide value that lives as long as the running <see cref="App"/>. It stands in for every mutable static
/// field, so that a relaunch starts clean and several apps can run side by side in one process.
/// </summary>
/// <example><c>static readonly PerLaunch&lt;List&lt;Node&gt;&gt; Open = new(() => []);</c></example>
public sealed class PerLaunch<T>(Func<T>? initial = null)
{
    readonly int slot = LaunchSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = LaunchSlots.Current;
            if (slots[slot] is not Cell cell)
                slots[slot] = cell = new Cell { Content = initial is null ? default! : initial() };
            return ref cell.Content;
        }
    }

    sealed class Cell
    {
        public T Content = default!;
    }
}
