namespace Soak.Checks;

/// <summary>
/// What the process has allocated and holds in memory: the managed heap and the native ones (pixels, pictures, the
/// store's pages). On Linux it leaves out compiled code and the pages of mapped files, such as the libraries and fonts.
/// </summary>
static class OwnMemory
{
    const string Status = "/proc/self/status";
    const string Field = "RssAnon:";

    public static long Bytes => OperatingSystem.IsLinux() ? Read() : Environment.WorkingSet;

    static long Read()
    {
        var line = File.ReadLines(Status).FirstOrDefault(line => line.StartsWith(Field, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"{Status} has no {Field} line to weigh the process by.");
        return line[Field.Length..].Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries) is [var number, "kB"]
            && long.TryParse(number, out var kilobytes)
            ? kilobytes * 1024
            : throw new FormatException($"{Status} says \"{line}\", not a size in kB.");
    }
}
