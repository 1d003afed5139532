using System.IO.Compression;

namespace Engine.Content;

/// <summary>The files of one zip archive, unpacked into memory.</summary>
sealed class Bundle : IAssetSource
{
    readonly Dictionary<string, byte[]> files = [];

    /// <exception cref="InvalidDataException">It is no zip archive, or a name in it leads out of the content.</exception>
    public Bundle(byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        foreach (var entry in zip.Entries)
        {
            if (entry.FullName.StartsWith('/') || entry.FullName.Split('/', '\\').Contains(".."))
                throw new InvalidDataException($"The bundle entry {entry.FullName} leads out of the content.");
            using var packed = entry.Open();
            packed.ReadExactly(files[entry.FullName] = new byte[entry.Length]);
        }
    }

    public bool Contains(string path) => files.ContainsKey(path);

    public byte[] Read(string path) => files[path];
}
