namespace Engine.Core;

/// <summary>The files of a folder on disk; only those in the given subfolders, when any are given.</summary>
public sealed class FolderSource(string root, params string[] subfolders) : IAssetSource
{
    public bool Contains(string path) =>
        !path.Contains("..") && !Path.IsPathRooted(path)
        && (subfolders.Length == 0 || subfolders.Any(folder => path.StartsWith(folder + "/", StringComparison.Ordinal)))
        && File.Exists(Path.Combine(root, path));

    public byte[] Read(string path) => File.ReadAllBytes(Path.Combine(root, path));
}
