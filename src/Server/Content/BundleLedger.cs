using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Server.Content;

/// <summary>
/// The size and hash of each bundle as a server last packed it, in a file of its data folder, beside a signature of what
/// went into it: the names, sizes and times of its files, and the runtime and server that zipped them. A line that
/// cannot be read counts as missing, and its bundle is packed again.
/// </summary>
static class BundleLedger
{
    public sealed class Measure(string files, int size, string sha256)
    {
        public string Files => files;

        public int Size => size;

        public string Sha256 => sha256;

        public bool IsLike(Measure? other) => other is not null && other.Files == Files && other.Size == Size && other.Sha256 == Sha256;
    }

    public static string Sign(IEnumerable<ContentFile> files)
    {
        var text = new StringBuilder()
            .Append(CultureInfo.InvariantCulture, $"{Environment.Version}\t{typeof(BundleLedger).Assembly.ManifestModule.ModuleVersionId}\n");
        foreach (var file in files)
            text.Append(CultureInfo.InvariantCulture, $"{file.Path}\t{file.Size}\t{file.Written.Ticks}\n");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    public static ByName<Measure> Read(string ledger)
    {
        var noted = new ByName<Measure>();
        if (!File.Exists(ledger))
            return noted;
        foreach (var line in File.ReadLines(ledger))
        {
            if (line.Split('\t') is [var name, var files, var size, var sha256]
                && int.TryParse(size, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes))
                noted[name] = new(files, bytes, sha256);
        }

        return noted;
    }

    public static bool Same(ByName<Measure> noted, ByName<Measure> measured)
    {
        if (noted.Count != measured.Count)
            return false;
        foreach (var (name, measure) in measured)
        {
            if (!measure.IsLike(noted.TryGetValue(name, out var known) ? known : null))
                return false;
        }

        return true;
    }

    /// <summary>Written beside and put in place, so that a server that stops halfway leaves the ledger as it was.</summary>
    public static void Write(string ledger, ByName<Measure> measured)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ledger)!);
        var written = ledger + ".new";
        var lines = new StringBuilder();
        foreach (var (name, measure) in measured)
            lines.Append(CultureInfo.InvariantCulture, $"{name}\t{measure.Files}\t{measure.Size}\t{measure.Sha256}").AppendLine();
        File.WriteAllText(written, lines.ToString());
        File.Move(written, ledger, overwrite: true);
    }

    public static void Forget(string ledger)
    {
        if (File.Exists(ledger))
            File.Delete(ledger);
    }
}
