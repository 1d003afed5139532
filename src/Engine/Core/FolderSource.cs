namespace Engine.Core;

/// <summary>The files of a folder on disk; only those in the given subfolders, when any are given.</summary>
public sealed class FolderSource(string root, params string[] subfolders) : IAssetSource
{
    public bool Contains(string path) =>
        !path.Contains("..") && !Path.IsPathRooted(path) && InSubfolder(path) && File.Exists(Path.Combine(root, path));

    bool InSubfolder(string path)
    {
        if (subfolders.Length == 0)
            return true;
        foreach (var folder in subfolders)
        {
            if (path.Length > folder.Length && path[folder.Length] == '/' && path.StartsWith(folder, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(root, path));
}
