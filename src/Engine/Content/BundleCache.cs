using System.IO.Compression;
using System.Security.Cryptography;
using Engine.Services;

namespace Engine.Content;

/// <summary>
/// Downloaded bundles on disk, each kept with its files stored unpacked, so that a launch reads them as they lie and
/// inflates nothing. A bundle's file is named after the hash of its download and then the hash of the file itself, and
/// it is checked against the second whenever it is opened (the download was checked against the first before it was
/// unpacked). A bundle found here reads its files from the open file, which is only ever replaced or deleted, never
/// written over: what it reads stays what was checked. A download kept packed under the first hash alone, as older
/// builds kept it, is checked as before and stored unpacked in its place.
/// </summary>
sealed class BundleCache(string folder)
{
    const string Extension = ".zip";

    /// <summary>The cached bundle, or null when it is missing or damaged.</summary>
    public Bundle? Find(BundleInfo info)
    {
        foreach (var path in StoredFiles(info))
        {
            var own = Path.GetFileNameWithoutExtension(path)[(info.Sha256.Length + 1)..];
            if (Opened(path, own) is { } bundle)
                return bundle;
        }

        if (!File.Exists(PackedPath(info)))
            return null;
        var packed = File.ReadAllBytes(PackedPath(info));
        if (!Matches(info, packed))
            return null;
        var stored = Add(info, packed);
        File.Delete(PackedPath(info));
        return stored;
    }

    /// <summary>Moves a cached bundle that <see cref="Find"/> turned down out of the way of its fresh download.</summary>
    public void SetAsideDamaged(BundleInfo info)
    {
        foreach (var path in StoredFiles(info).Append(PackedPath(info)).Where(File.Exists))
            DamagedFile.SetAside(path, $"It does not match the hash of {info.Id}.");
    }

    /// <exception cref="InvalidDataException">The archive is not the one listed, or is unsafe; nothing is kept.</exception>
    public Bundle Add(BundleInfo info, byte[] archive)
    {
        if (!Matches(info, archive))
            throw new InvalidDataException($"The download of {info.Id} does not match its hash.");
        // Refuses an unsafe archive before anything is kept.
        _ = new Bundle(archive);

        // Written aside and renamed, so that neither a crash nor a second running client sees half a file.
        Directory.CreateDirectory(folder);
        var draft = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            using (var file = File.Create(draft))
                WriteStored(archive, file);
            // Opened before it is put in place, so that it is this file that is read, whatever replaces it later.
            var stored = Open(draft);
            try
            {
                var own = Convert.ToHexStringLower(SHA256.HashData(stored));
                stored.Position = 0;
                File.Move(draft, Path.Combine(folder, $"{info.Sha256}.{own}{Extension}"), overwrite: true);
                return new Bundle(stored);
            }
            catch
            {
                stored.Dispose();
                throw;
            }
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Deletes every bundle but those given.</summary>
    public void KeepOnly(BundleInfo[] bundles)
    {
        if (!Directory.Exists(folder))
            return;
        var kept = new HashSet<string>(bundles.Length, StringComparer.Ordinal);
        foreach (var bundle in bundles)
            kept.Add(bundle.Sha256);
        foreach (var file in Directory.GetFiles(folder, "*" + Extension))
        {
            var name = Path.GetFileName(file);
            if (!kept.Contains(name[..name.IndexOf('.')]))
                File.Delete(file);
        }
    }

    /// <summary>The download's files, each stored as it unpacks, in the order that the download holds them.</summary>
    static void WriteStored(byte[] archive, Stream to)
    {
        using var packed = new ZipArchive(new MemoryStream(archive, writable: false), ZipArchiveMode.Read);
        using var stored = new ZipArchive(to, ZipArchiveMode.Create, leaveOpen: true);
        foreach (var entry in packed.Entries)
        {
            var copy = stored.CreateEntry(entry.FullName, CompressionLevel.NoCompression);
            copy.LastWriteTime = entry.LastWriteTime;
            using var from = entry.Open();
            using var into = copy.Open();
            from.CopyTo(into);
        }
    }

    /// <summary>The bundle of the file, or null when the file is no longer the one that was hashed.</summary>
    static Bundle? Opened(string path, string own)
    {
        FileStream file;
        try
        {
            file = Open(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }

        try
        {
            if (Convert.ToHexStringLower(SHA256.HashData(file)) != own)
            {
                file.Dispose();
                return null;
            }

            file.Position = 0;
            return new Bundle(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>The files that hold the bundle stored unpacked: normally one.</summary>
    string[] StoredFiles(BundleInfo info) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, $"{info.Sha256}.*{Extension}") : [];

    /// <summary>Where older builds kept the download as it came.</summary>
    string PackedPath(BundleInfo info) => Path.Combine(folder, info.Sha256 + Extension);

    // Others may delete or replace the file while it is open: a bundle that is let go of, or another client's download.
    /// <summary>
    /// Without a buffer of its own: a bundle's reads are a file's header and then the file itself, each read once, and a
    /// buffer kept with each bundle for as long as it lives held 4 kB apiece.
    /// </summary>
    static FileStream Open(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 0);

    static bool Matches(BundleInfo info, byte[] archive) => Convert.ToHexStringLower(SHA256.HashData(archive)) == info.Sha256;
}
