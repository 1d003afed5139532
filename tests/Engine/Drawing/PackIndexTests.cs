using System.Security.Cryptography;
using Engine.Drawing;

namespace Engine.Tests.Drawing;

public sealed class PackIndexTests
{
    static byte[] HashOf(int text) => SHA256.HashData(BitConverter.GetBytes(text));

    [Fact]
    public void Entries_are_found_by_their_hashes_as_the_index_grows_and_a_hash_added_again_moves_its_entry()
    {
        var index = new PackIndex(4);
        for (var text = 0; text < 500; text++)
            Assert.Equal(text, index.Add(HashOf(text), 1000L * text, text));

        // Hashes that agree in the low bits that pick a slot, but not after them, stay apart.
        var (near, other) = (new byte[TextKey.Length], new byte[TextKey.Length]);
        other[7] = 1;
        Assert.Equal(500, index.Add(near, 7, 7));
        Assert.Equal(501, index.Add(other, 8, 8));

        Assert.Equal(7, index.Add(HashOf(7), 5, 6));
        Assert.Equal(502, index.Count);
        for (var text = 0; text < 500; text++)
        {
            var entry = index.Find(HashOf(text));
            Assert.Equal(text, entry);
            Assert.True(index.IsKeyOf(entry, HashOf(text)));
            Assert.Equal(text == 7 ? (5, 6) : (1000L * text, text), (index.OffsetOf(entry), index.LengthOf(entry)));
        }

        Assert.Equal((500, 501), (index.Find(near), index.Find(other)));
        Assert.Equal(-1, index.Find(HashOf(500)));
        Assert.False(index.IsKeyOf(0, HashOf(1)));

        // A place beyond what a pack may hold is told as a damaged pack, and leaves the index as it was.
        Assert.Throws<IOException>(() => index.Add(HashOf(600), (long)uint.MaxValue + 1, 1));
        Assert.Equal((502, -1), (index.Count, index.Find(HashOf(600))));
    }
}
