namespace Desktop;

/// <summary>
/// The client's or the server's part of the data folder, held against a second copy of the program until disposed.
/// </summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    DataFolder(string root, string path, FileStream claim) => (Root, Path, this.claim) = (root, path, claim);

    public string Root { get; }

    public string Path { get; }

    static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tidehaven");

    /// <summary>
    /// Each deployment gets a client part of its own. Another portal must never see the token that is the only key to the local
    /// town: it could keep it, and its refusal would have the client drop it.
    /// </summary>
    public static string ClientPart(string? routerUrl)
    {
        if (routerUrl is null)
            return "client";

        // A server on this machine takes a free port at every start.
        var router = new Uri(routerUrl);
        return router.IsLoopback ? "client-localhost" : $"client-{router.IdnHost.Replace(':', '-')}-{router.Port}";
    }

    public static DataFolder Claim(string? root, string part)
    {
        root = string.IsNullOrWhiteSpace(root) ? Default : System.IO.Path.GetFullPath(root);
        var path = System.IO.Path.Combine(root, part);
        var lockFile = System.IO.Path.Combine(path, "in-use");
        try
        {
            Directory.CreateDirectory(path);
            var claim = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DataFolder(root, path, claim);
        }
        catch (IOException) when (IsHeldByAnother(lockFile))
        {
            throw new LaunchException($"Another copy is already using the data folder {root}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {root} cannot be written: {fault.Message}");
        }
    }

    public void Dispose() => claim.Dispose();

    /// <summary>A file that is there but cannot even be read is locked; one on a full or read-only disk can be read.</summary>
    static bool IsHeldByAnother(string lockFile)
    {
        try
        {
            File.OpenRead(lockFile).Dispose();
            return false;
        }
        catch (IOException)
        {
            return File.Exists(lockFile);
        }
    }
}
