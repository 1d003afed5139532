/*
 * Reserve hands out slot numbers shared by the whole process, while the instance current on a
 * thread holds its own values under them.
 */
namespace Engine.Core;

/// <summary>The storage behind <see cref="PerLaunch{T}"/>: one set of slots for each running app.</summary>
sealed class LaunchSlots
{
    [ThreadStatic]
    static LaunchSlots? current;
    static int reserved;

    object?[] cells = new object?[256];

    public static LaunchSlots Current
    {
        get => current ?? throw new InvalidOperationException("No app runs on this thread.");
        set => current = value;
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public object? this[int slot]
    {
        get => slot < cells.Length ? cells[slot] : null;
        set
        {
            // The slot is at least 256 here, so doubling it makes room: slot 300 grows the array
            // to 600.
            if (slot >= cells.Length)
                Array.Resize(ref cells, slot * 2);
            cells[slot] = value;
        }
    }
}
