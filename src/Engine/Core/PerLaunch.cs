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

/// <summary>
/// A class-wide object that lives as long as the running <see cref="App"/>, as a <see cref="PerLaunch{T}"/> does, but
/// one type for whatever it holds, which is read through a cast. Each <see cref="PerLaunch{T}"/> brings the runtime a
/// type of its own, one of its cell and one of its function, which the engine's services and each instance of a generic
/// class, such as a kind of singleton, would bring for every type that they hold.
/// </summary>
/// <example><c>static readonly PerLaunch Open = new(() => new List&lt;Node&gt;());</c>, or without a function, made where it
/// is read: <c>(List&lt;Node&gt;)(Open.Value ??= new List&lt;Node&gt;())</c>, which spares the function and the class that the
/// compiler keeps it in.</example>
public sealed class PerLaunch(Func<object>? initial = null)
{
    readonly int slot = LaunchSlots.Reserve();

    /// <summary>The app's object: made by the function whenever it is asked for and is null, and else null until set.</summary>
    public object? Value
    {
        get
        {
            var slots = LaunchSlots.Current;
            return slots[slot] ?? (initial is null ? null : slots[slot] = initial());
        }
        set => LaunchSlots.Current[slot] = value;
    }
}
