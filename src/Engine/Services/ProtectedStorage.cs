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

    static readonly PerLaunch<IDataProtectionProvider> KeyRing = new(OpenKeyRing);

    static string Folder => Path.Combine(App.Current.Host.DataFolder, "protected");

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

    static IDataProtectionProvider OpenKeyRing()
    {
        var keys = Directory.CreateDirectory(Path.Combine(Folder, "keys"));
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Folder, OwnerOnly);
            keys.UnixFileMode = OwnerOnly;

            // Earlier versions left the files themselves readable by all.
            foreach (var file in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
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
