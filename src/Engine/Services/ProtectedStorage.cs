using System.Security.Cryptography;
using System.Text;

namespace Engine.Services;

/// <summary>
/// Named secrets, sealed with a key that is made on this device and that only its user can read. Each secret is
/// encrypted and authenticated with AES-GCM under that key, bound to its name, so a file that was changed, or moved to
/// another name, no longer opens.
/// </summary>
public static class ProtectedStorage
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const int KeyLength = 32;
    const int NonceLength = 12;
    const int TagLength = 16;

    /// <summary>What a sealed secret begins with: then its nonce, its tag and the encrypted text.</summary>
    static ReadOnlySpan<byte> Header => "THs1"u8;

    /// <summary>
    /// What the secrets of earlier versions begin with, which the web framework's key ring sealed. Checked here, so
    /// that a launch that finds none loads none of the ring's libraries.
    /// </summary>
    static ReadOnlySpan<byte> KeyRingHeader => [0x09, 0xF0, 0xC9, 0xF0];

    /// <summary>
    /// Keys being read on other threads, as tasks of the key's bytes by folder, each for the first launch that asks for it:
    /// in a dictionary that the rest of the game shares, where a concurrent one of their own type was a dozen types.
    /// </summary>
    static readonly Dictionary<string, object> Opening = [];
    static readonly Lock OpeningGate = new();

    static readonly PerLaunch Opened = new();

    /// <summary>The key, at its first use in a launch the one read ahead for the folder, or else read then.</summary>
    static byte[] Key => (byte[])(Opened.Value ??= (TakeAhead(Folder) is { } ahead ? ahead.GetAwaiter().GetResult() : OpenKey(Folder)));

    static string Folder => FolderIn(App.Current.Host.DataFolder);

    /// <summary>
    /// Reads the key of a data folder on another thread, and seals again in the present way the secrets that an earlier
    /// version wrote, so that the launch's first read finds them ready. Any thread may call it. A secret that cannot be
    /// read is left for that read to tell of.
    /// </summary>
    public static void OpenAhead(string dataFolder)
    {
        var folder = FolderIn(dataFolder);
        lock (OpeningGate)
        {
            if (!Opening.ContainsKey(folder))
                Opening[folder] = OpenAheadNow(folder);
        }
    }

    static Task<byte[]> OpenAheadNow(string folder) =>
        Task.Run(() =>
        {
            var key = OpenKey(folder);
            Func<string, byte[], byte[]>? earlier = null;
            foreach (var file in Directory.EnumerateFiles(folder, "*.secret"))
            {
                try
                {
                    var content = File.ReadAllBytes(file);
                    if (content.AsSpan().StartsWith(KeyRingHeader))
                        Reseal(earlier ??= EarlierKeyRing.Opener(folder), folder, key, Uri.UnescapeDataString(Path.GetFileNameWithoutExtension(file)), content);
                }
                catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
                {
                    // Read again by the launch, which sets it aside.
                }
            }

            return key;
        });

    static Task<byte[]>? TakeAhead(string folder)
    {
        lock (OpeningGate)
            return Opening.Remove(folder, out var ahead) ? (Task<byte[]>)ahead : null;
    }

    /// <summary>The secret, or null when there is none or it can no longer be read.</summary>
    public static string? Read(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
            return null;

        try
        {
            var content = File.ReadAllBytes(path);
            var secret = content.AsSpan().StartsWith(KeyRingHeader) ? Reseal(EarlierKeyRing.Opener(Folder), Folder, Key, name, content) : Open(Key, name, content);
            return Encoding.UTF8.GetString(secret);
        }
        catch (Exception failure) when (failure is CryptographicException or IOException or UnauthorizedAccessException)
        {
            DamagedFile.SetAside(path, failure.Message);
            return null;
        }
    }

    /// <summary>Whether a copy of the secret that could not be read has been set aside.</summary>
    public static bool HasDamagedCopy(string name) =>
        Directory.Exists(Folder) && Directory.EnumerateFiles(Folder, Path.GetFileName(PathOf(name)) + ".damaged*").Any();

    public static void Write(string name, string secret) =>
        AtomicFile.Write(PathOf(name), Seal(Key, name, Encoding.UTF8.GetBytes(secret)), ownerOnly: true);

    public static void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    static string PathOf(string name) => PathIn(Folder, name);

    static string PathIn(string folder, string name) => Path.Combine(folder, Uri.EscapeDataString(name) + ".secret");

    static string FolderIn(string dataFolder) => Path.Combine(Path.GetFullPath(dataFolder), "protected");

    static string KeyFileIn(string folder) => Path.Combine(folder, "device.key");

    /// <summary>Reads the device's key, and makes one the first time. A key of the wrong length is set aside for a new one.</summary>
    static byte[] OpenKey(string folder)
    {
        Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, OwnerOnly);

            // Earlier versions left the files themselves readable by all.
            foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
                File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        var keyFile = KeyFileIn(folder);
        if (File.Exists(keyFile))
        {
            var key = File.ReadAllBytes(keyFile);
            if (key.Length == KeyLength)
                return key;
            DamagedFile.SetAside(keyFile, $"a key is {KeyLength} bytes long, and this one {key.Length}");
        }

        var made = RandomNumberGenerator.GetBytes(KeyLength);
        AtomicFile.Write(keyFile, made, ownerOnly: true);
        return made;
    }

    static byte[] Seal(byte[] key, string name, byte[] secret)
    {
        var content = new byte[Header.Length + NonceLength + TagLength + secret.Length];
        Header.CopyTo(content);
        var nonce = content.AsSpan(Header.Length, NonceLength);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagLength);
        aes.Encrypt(nonce, secret, content.AsSpan(Header.Length + NonceLength + TagLength), content.AsSpan(Header.Length + NonceLength, TagLength), Encoding.UTF8.GetBytes(name));
        return content;
    }

    static byte[] Open(byte[] key, string name, byte[] content)
    {
        if (content.Length < Header.Length + NonceLength + TagLength || !content.AsSpan().StartsWith(Header))
            throw new CryptographicException("The file is not a sealed secret.");

        var secret = new byte[content.Length - Header.Length - NonceLength - TagLength];
        using var aes = new AesGcm(key, TagLength);
        aes.Decrypt(
            content.AsSpan(Header.Length, NonceLength),
            content.AsSpan(Header.Length + NonceLength + TagLength),
            content.AsSpan(Header.Length + NonceLength, TagLength),
            secret,
            Encoding.UTF8.GetBytes(name));
        return secret;
    }

    /// <summary>Reads a secret that an earlier version wrote, and writes it again sealed with the device's key.</summary>
    static byte[] Reseal(Func<string, byte[], byte[]> earlier, string folder, byte[] key, string name, byte[] content)
    {
        var secret = earlier(name, content);
        AtomicFile.Write(PathIn(folder, name), Seal(key, name, secret), ownerOnly: true);
        return secret;
    }
}
