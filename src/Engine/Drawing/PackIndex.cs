using System.Buffers.Binary;
using System.Numerics;

namespace Engine.Drawing;

/// <summary>
/// Where the entries of a pack lie in its file, found by their keys. Entries are numbered in the order they were added,
/// so that a pack can keep more of each beside it. It is a table of its own over arrays: a dictionary keyed by the hash,
/// with a pair or a triple of what the entry holds, brought the runtime some twenty types for each pack, and its entries
/// and the room it grew by held more than these arrays do.
/// </summary>
/// <remarks>
/// Only the first eight bytes of each hash are kept, which tell a town's thousands of entries apart as surely as the
/// whole would for any purpose here, for a quarter of the room (the whole took some 70 kB for a town's packs). Each
/// entry in the file begins with its whole hash, which a reader compares with the one that it looks for.
/// </remarks>
sealed class PackIndex
{
    /// <summary>The start of the hash of each entry's text.</summary>
    ulong[] keys;

    // A pack is some megabytes, so an entry's place fits in four bytes, where eight took some 9 kB of a town's packs.
    uint[] offsets;
    int[] lengths;

    /// <summary>
    /// For each slot, the number of the entry whose key starts there, plus one; 0 for none. A key's slot is read from the
    /// low bits of its hash, which are evenly spread, and one that is taken sends it on to the next.
    /// </summary>
    int[] slots;

    /// <summary>Room for as many entries as a pack counts, so that a pack read whole is never made larger.</summary>
    public PackIndex(int capacity)
    {
        capacity = Math.Max(capacity, 1);
        (keys, offsets, lengths) = (new ulong[capacity], new uint[capacity], new int[capacity]);
        slots = new int[(int)BitOperations.RoundUpToPowerOf2((uint)(2 * capacity))];
    }

    public int Count { get; private set; }

    /// <summary>Adds an entry, or moves the one that the hash had already; either way gives its number.</summary>
    /// <exception cref="IOException">The entry lies beyond the first 4 GB of its pack.</exception>
    public int Add(ReadOnlySpan<byte> hash, long offset, int length)
    {
        if (offset is < 0 or > uint.MaxValue)
            throw new IOException($"An entry of a pack lies at {offset}, beyond what a pack may hold.");
        if (Find(hash) is >= 0 and var known)
        {
            (offsets[known], lengths[known]) = ((uint)offset, length);
            return known;
        }

        if (Count == lengths.Length)
            Grow();
        var entry = Count++;
        keys[entry] = KeyOf(hash);
        (offsets[entry], lengths[entry]) = ((uint)offset, length);
        Place(entry);
        return entry;
    }

    /// <summary>The number of the entry with this hash, or -1.</summary>
    public int Find(ReadOnlySpan<byte> hash)
    {
        var key = KeyOf(hash);
        for (var slot = SlotOf(key); slots[slot] != 0; slot = (slot + 1) & (slots.Length - 1))
        {
            if (keys[slots[slot] - 1] == key)
                return slots[slot] - 1;
        }

        return -1;
    }

    public long OffsetOf(int entry) => offsets[entry];

    public int LengthOf(int entry) => lengths[entry];

    /// <summary>Whether the hash begins as the entry's does.</summary>
    public bool IsKeyOf(int entry, ReadOnlySpan<byte> hash) => keys[entry] == KeyOf(hash);

    static ulong KeyOf(ReadOnlySpan<byte> hash) => BinaryPrimitives.ReadUInt64LittleEndian(hash);

    int SlotOf(ulong key) => (int)key & (slots.Length - 1);

    void Place(int entry)
    {
        var slot = SlotOf(keys[entry]);
        while (slots[slot] != 0)
            slot = (slot + 1) & (slots.Length - 1);
        slots[slot] = entry + 1;
    }

    /// <summary>Twice the room, which keeps at least half of the slots free.</summary>
    void Grow()
    {
        Array.Resize(ref keys, 2 * keys.Length);
        Array.Resize(ref offsets, 2 * offsets.Length);
        Array.Resize(ref lengths, 2 * lengths.Length);
        slots = new int[(int)BitOperations.RoundUpToPowerOf2((uint)(2 * lengths.Length))];
        for (var entry = 0; entry < Count; entry++)
            Place(entry);
    }
}
