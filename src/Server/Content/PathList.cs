namespace Server.Content;

/// <summary>
/// Paths that a server keeps for as long as it runs and reads seldom, one after another in one string: a string of each
/// took some 30 bytes more of every path, and a list of them 8 more.
/// </summary>
sealed class PathList
{
    readonly string joined;
    readonly int[] ends;

    public PathList(IReadOnlyList<string> paths)
    {
        ends = new int[paths.Count];
        var length = 0;
        for (var i = 0; i < paths.Count; i++)
            ends[i] = length += paths[i].Length;
        joined = string.Concat(paths);
    }

    public int Count => ends.Length;

    public string this[int index] => joined[Start(index)..ends[index]];

    public bool Contains(string path)
    {
        for (var i = 0; i < ends.Length; i++)
        {
            if (joined.AsSpan(Start(i), ends[i] - Start(i)).SequenceEqual(path))
                return true;
        }

        return false;
    }

    int Start(int index) => index == 0 ? 0 : ends[index - 1];
}
