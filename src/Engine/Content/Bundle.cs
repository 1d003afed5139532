using System.IO.Compression;

namespace Engine.Content;

/// <summary>
/// The files of one zip archive, read from the archive as it came (the cache's file, which is never written over in
/// place), and a file is unpacked each time it is read, on any thread: each is read about once, by whatever is made from
/// it.
/// </summary>
sealed class Bundle : IAssetSource
{
    readonly ZipArchive zip;
    readonly Dictionary<string, ZipArchiveEntry> files = [];

    /// <exception cref="InvalidDataException">It is no zip archive, or a name in it leads out of the content.</exception>
    public Bundle(byte[] archive)
        : this(new MemoryStream(archive, writable: false))
    {
    }

    /// <summary>Reads from the stream, which it then owns, for as long as the bundle lives.</summary>
    /// <exception cref="InvalidDataException">It is no zip archive, or a name in it leads out of the content.</exception>
    public Bundle(Stream archive)
    {
        zip = new ZipArchive(archive);
        foreach (var entry in zip.Entries)
        {
            if (entry.FullName.StartsWith('/') || entry.FullName.Split('/', '\\').Contains(".."))
                throw new InvalidDataException($"The bundle entry {entry.FullName} leads out of the content.");
            files[entry.FullName] = entry;
        }
    }

    public bool Contains(string path) => files.ContainsKey(path);

    public byte[] Read(string path)
    {
        var entry = files[path];
        var bytes = new byte[entry.Length];
        // The entries share the archive's stream.
        lock (zip)
        {
            using var packed = entry.Open();
            packed.ReadExactly(bytes);
        }

        return bytes;
    }
}
