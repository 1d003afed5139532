using System.Buffers;

namespace Engine.Collections;

/// <summary>
/// Bytes lent for a moment, as to read an entry of a pack or a text's UTF-8, shared by all threads alike. The runtime's
/// shared pool keeps a buffer of each size for every thread that gave one back; the thread pool's workers that read the
/// launch's content end some twenty seconds later, and their buffers then lie dead among the older objects, where no
/// full collection comes for them. This pool keeps two of each size for the whole process, and none once the content
/// that needed them has been read (<see cref="Trim"/>).
/// </summary>
public sealed class Buffers : ArrayPool<byte>
{
    public static Buffers Pool { get; } = new();

    const int SmallestShift = 10;
    const int LargestShift = 20;
    const int Kept = 2;

    /// <summary>For each size from 1 kB to 1 MB, its free buffers; an empty slot is null.</summary>
    readonly byte[]?[] free = new byte[]?[(LargestShift - SmallestShift + 1) * Kept];

    /// <summary>The smallest size of buffer that holds the length, or 0 when it is larger than any kept.</summary>
    static int SizeFor(int length) => length <= 1 << LargestShift ? 1 << ShiftFor(length) : 0;

    static int FirstSlot(int size) => (ShiftFor(size) - SmallestShift) * Kept;

    /// <summary>
    /// The shift of the smallest size kept that holds the length. It is counted out rather than taken from the count of
    /// leading zeros: the image is compiled for processors that may lack that instruction, and the runtime sets aside the
    /// image's code of every method that counts them, and of each one that it is inlined into, on those that have it.
    /// </summary>
    static int ShiftFor(int length)
    {
        var shift = SmallestShift;
        while (1 << shift < length)
            shift++;
        return shift;
    }

    public override byte[] Rent(int minimumLength)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(minimumLength);
        if (minimumLength == 0)
            return [];
        var size = SizeFor(minimumLength);
        if (size == 0)
            return GC.AllocateUninitializedArray<byte>(minimumLength);
        var first = FirstSlot(size);
        for (var slot = first; slot < first + Kept; slot++)
            if (Interlocked.Exchange(ref free[slot], null) is { } buffer)
                return buffer;
        return GC.AllocateUninitializedArray<byte>(size);
    }

    /// <summary>A buffer that this pool did not lend, or one more than it keeps, is left to the collector.</summary>
    public override void Return(byte[] array, bool clearArray = false)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Length == 0 || SizeFor(array.Length) != array.Length)
            return;
        if (clearArray)
            Array.Clear(array);
        var first = FirstSlot(array.Length);
        for (var slot = first; slot < first + Kept; slot++)
            if (Interlocked.CompareExchange(ref free[slot], array, null) is null)
                return;
    }

    /// <summary>Lets go of every free buffer, for when what is read now has been read, as after a change of scenes.</summary>
    public void Trim()
    {
        for (var slot = 0; slot < free.Length; slot++)
            Volatile.Write(ref free[slot], null);
    }

    /// <summary>How many bytes the pool holds free.</summary>
    public long Holding => free.Sum(buffer => (long?)buffer?.Length ?? 0);
}
