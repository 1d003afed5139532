using System.Security.Cryptography;
using Engine.Services;

namespace Engine.Content;

/// <summary>
/// Downloaded bundles on disk, each named after its hash and checked against it whenever it is opened. A bundle found
/// here reads its files from the open file, which is only ever replaced or deleted, never written over: what it reads
/// stays what was checked.
/// </summary>
sealed class BundleCache(string folder)
{
    const string Extension = ".zip";

    /// <summary>The cached bundle, or null when it is missing or damaged.</summary>
    public Bundle? Find(BundleInfo info)
    {
        if (!File.Exists(PathOf(info)))
            return null;
        var file = Open(PathOf(info));
        try
        {
            if (Convert.ToHexStringLower(SHA256.HashData(file)) != info.Sha256)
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

    /// <summary>Moves a cached bundle that <see cref="Find"/> turned down out of the way of its fresh download.</summary>
    public void SetAsideDamaged(BundleInfo info)
    {
        if (File.Exists(PathOf(info)))
            DamagedFile.SetAside(PathOf(info), $"It does not match the hash of {info.Id}.");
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
            File.WriteAllBytes(draft, archive);
            // Opened before it is put in place, so that it is this file that is read, whatever replaces it later.
            var file = Open(draft);
            try
            {
                File.Move(draft, PathOf(info), overwrite: true);
                return new Bundle(file);
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Deletes every bundle but those given.</summary>
    public void KeepOnly(IReadOnlyList<BundleInfo> bundles)
    {
        if (!Directory.Exists(folder))
            return;
        var kept = new HashSet<string>(bundles.Count);
        for (var index = 0; index < bundles.Count; index++)
            kept.Add(PathOf(bundles[index]));
        foreach (var file in Directory.GetFiles(folder, "*" + Extension))
        {
            if (!kept.Contains(file))
                File.Delete(file);
        }
    }

    string PathOf(BundleInfo info) => Path.Combine(folder, info.Sha256 + Extension);

    // Others may delete or replace the file while it is open: a bundle that is let go of, or another client's download.
    /// <summary>
    /// Without a buffer of its own: a bundle's reads are a file's header and then the file itself, each read once, and a
    /// buffer kept with each bundle for as long as it lives held 4 kB apiece.
    /// </summary>
    static FileStream Open(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 0);

    static bool Matches(BundleInfo info, byte[] archive) => Convert.ToHexStringLower(SHA256.HashData(archive)) == info.Sha256;
}
