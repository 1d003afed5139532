using System.Diagnostics.CodeAnalysis;

namespace Server.Web;

/// <summary>
/// The path of an <see cref="EndpointAttribute"/>: segments that are fixed, which match in any case, or <c>{holes}</c>,
/// each of which takes one whole segment of a request's path that is not empty. A closing slash is ignored.
/// </summary>
sealed class PathPattern
{
    readonly string[] segments;

    public PathPattern(string pattern)
    {
        segments = pattern.Trim('/') is { Length: > 0 } inner ? inner.Split('/') : [];
        foreach (var segment in segments)
        {
            if (segment.Length == 0 || segment.Contains('{') && !IsHole(segment))
                throw new ArgumentException($"The path {pattern} has an empty segment, or a hole that is not a whole segment.", nameof(pattern));
        }
    }

    /// <summary>The values of the holes, by name, if the path fits. A path that does not fit makes nothing.</summary>
    public bool TryMatch(string path, [NotNullWhen(true)] out Dictionary<string, string>? holes)
    {
        holes = null;
        if (!Fits(path))
            return false;
        holes = [];
        var at = 1;
        foreach (var segment in segments)
        {
            var end = EndOf(path, at, path.Length);
            if (IsHole(segment))
                holes[segment[1..^1]] = path[at..end];
            at = end + 1;
        }

        return true;
    }

    bool Fits(string path)
    {
        // Paths begin with a slash, and the root's is the slash alone or nothing.
        var length = path.Length > 1 && path[^1] == '/' ? path.Length - 1 : path.Length;
        if (segments.Length == 0)
            return length <= 1;
        var at = 1;
        foreach (var segment in segments)
        {
            if (at > length)
                return false;
            var end = EndOf(path, at, length);
            var value = path.AsSpan(at, end - at);
            if (IsHole(segment) ? value.IsEmpty : !value.Equals(segment, StringComparison.OrdinalIgnoreCase))
                return false;
            at = end + 1;
        }

        return at == length + 1;
    }

    static int EndOf(string path, int at, int length) => path.IndexOf('/', at, length - at) is var end and >= 0 ? end : length;

    static bool IsHole(string segment) => segment.Length > 2 && segment[0] == '{' && segment[^1] == '}';
}
