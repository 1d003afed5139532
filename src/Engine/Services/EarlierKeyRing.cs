using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;

namespace Engine.Services;

/// <summary>
/// The key ring that earlier versions kept the player's secrets with: XML key files in <c>protected/keys</c>, read by
/// the web framework's data protection. It is opened only to read a secret that one of them wrote, once, since that
/// secret is then sealed again in the present way; a launch that finds none loads none of it.
/// </summary>
static class EarlierKeyRing
{
    /// <summary>
    /// Opens secrets, by name, with the ring of the folder, which is read the first time one is opened. None of the
    /// ring's types are named outside this class, so that only a call here loads them.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Func<string, byte[], byte[]> Opener(string folder)
    {
        IDataProtectionProvider? ring = null;
        return (name, content) => (ring ??= Open(folder)).CreateProtector(name).Unprotect(content);
    }

    static IDataProtectionProvider Open(string folder)
    {
        // An empty ring would make itself a new key, which could open nothing that was sealed before.
        var keys = new DirectoryInfo(Path.Combine(folder, "keys"));
        if (!keys.Exists)
            throw new CryptographicException("The keys of the secrets sealed by an earlier version are gone.");

        foreach (var key in keys.GetFiles("*.xml"))
            SetAsideIfDamaged(key.FullName);

        return DataProtectionProvider.Create(keys, setup =>
        {
            // The ring was named so, and not after the install path, so that moving the game kept the secrets.
            setup.SetApplicationName(nameof(ProtectedStorage));
            if (OperatingSystem.IsWindows())
                setup.ProtectKeysWithDpapi();
        });
    }

    /// <summary>One broken key would keep the whole ring from opening.</summary>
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
