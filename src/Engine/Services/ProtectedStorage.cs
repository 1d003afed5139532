using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Engine.Services;

/// <summary>Named secrets, encrypted with keys that are made on this device and that only its user can read.</summary>
public static class ProtectedStorage
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Key rings being opened on other threads, by folder, each for the first launch that asks for it.</summary>
    static readonly ConcurrentDictionary<string, Task<IDataProtectionProvider>> Opening = new();

    static readonly PerLaunch<IDataProtectionProvider> KeyRing =
        new(() => Opening.TryRemove(Folder, out var ahead) ? ahead.GetAwaiter().GetResult() : OpenKeyRing(Folder));

    static string Folder => FolderIn(App.Current.Host.DataFolder);

    /// <summary>
    /// Opens the key ring of a data folder on another thread, and tries it on one of the secrets, so that the launch's
    /// first read finds it ready. Any thread may call it. A secret that cannot be read is left for that read to tell of.
    /// </summary>
    public static void OpenAhead(string dataFolder)
    {
        var folder = FolderIn(dataFolder);
        Opening.TryAdd(folder, Task.Run(() =>
        {
            var ring = OpenKeyRing(folder);
            if (Directory.EnumerateFiles(folder, "*.secret").Order(StringComparer.Ordinal).FirstOrDefault() is { } secret)
            {
                try
                {
                    ring.CreateProtector(Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(secret))).Unprotect(File.ReadAllBytes(secret));
                }
                catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
                {
                    // Read again by the launch, which sets it aside.
                }
            }

            return ring;
        }));
    }

    /// <summary>The secret, or null when there is none or it can no longer be read.</summary>
    public static string? Read(string name)
    {
        if (!File.Exists(PathOf(name)))
            return null;

        try
        {
            return Encoding.UTF8.GetString(KeyRing.Value.CreateProtector(name).Unprotect(File.ReadAllBytes(PathOf(name))));
        }
        catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
        {
            DamagedFile.SetAside(PathOf(name), failure.Message);
            return null;
        }
    }

    /// <summary>Whether a copy of the secret that could not be read has been set aside.</summary>
    public static bool HasDamagedCopy(string name) =>
        Directory.Exists(Folder) && Directory.EnumerateFiles(Folder, Path.GetFileName(PathOf(name)) + ".damaged*").Any();

    public static void Write(string name, string secret) =>
        AtomicFile.Write(PathOf(name), KeyRing.Value.CreateProtector(name).Protect(Encoding.UTF8.GetBytes(secret)), ownerOnly: true);

    public static void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    static string PathOf(string name) => Path.Combine(Folder, Uri.EscapeDataString(name) + ".secret");

    static string FolderIn(string dataFolder) => Path.Combine(Path.GetFullPath(dataFolder), "protected");

    static IDataProtectionProvider OpenKeyRing(string folder)
    {
        var keys = Directory.CreateDirectory(Path.Combine(folder, "keys"));
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, OwnerOnly);
            keys.UnixFileMode = OwnerOnly;

            // Earlier versions left the files themselves readable by all.
            foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        foreach (var key in keys.GetFiles("*.xml"))
            SetAsideIfDamaged(key.FullName);

        return DataProtectionProvider.Create(keys, setup =>
        {
            // The default name is the install path, which would lock the secrets away when the game is moved.
            setup.SetApplicationName(nameof(ProtectedStorage));
            if (OperatingSystem.IsWindows())
                setup.ProtectKeysWithDpapi();
        });
    }

    /// <summary>One broken key would keep the whole ring from opening, and so any new secret from being written.</summary>
    static void SetAsideIfDamaged(string keyFile)
    {
        try
        {
            XElement.Parse(File.ReadAllText(keyFile));
        }
        catch (XmlException damage)
        {
            DamagedFile.SetAside(keyFile, damage.Message);
        }
    }
}
