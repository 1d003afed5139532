using System.Text;

namespace Server.Content;

/// <summary>
/// Paths that a server keeps for as long as it runs and reads seldom, one after another: a byte to a character when they
/// are all ASCII, as the content's are, or else in one string. A string of each took two bytes to a character and some 30
/// more, and a list of them 8 more.
/// </summary>
sealed class PathList
{
    readonly byte[]? ascii;
    readonly string? joined;
    readonly int[] ends;

    public PathList(IReadOnlyList<string> paths)
    {
        ends = new int[paths.Count];
        var length = 0;
        for (var i = 0; i < paths.Count; i++)
            ends[i] = length += paths[i].Length;
        joined = string.Concat(paths);
        if (Ascii.IsValid(joined))
            (ascii, joined) = (Encoding.ASCII.GetBytes(joined), null);
    }

    public int Count => ends.Length;

    public string this[int index] =>
        ascii is null ? joined![Start(index)..ends[index]] : Encoding.ASCII.GetString(ascii, Start(index), ends[index] - Start(index));

    public bool Contains(string path)
    {
        for (var i = 0; i < ends.Length; i++)
        {
            var (start, length) = (Start(i), ends[i] - Start(i));
            if (length != path.Length)
                continue;
            if (ascii is null ? joined.AsSpan(start, length).SequenceEqual(path) : Ascii.Equals(ascii.AsSpan(start, length), path))
                return true;
        }

        return false;
    }

    int Start(int index) => index == 0 ? 0 : ends[index - 1];
}
