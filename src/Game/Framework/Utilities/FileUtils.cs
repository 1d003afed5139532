namespace Game.Framework.Utilities;

/// <summary>Operations on whole folders.</summary>
public static class FileUtils
{
    /// <summary>Copies everything under a folder, overwriting files. A missing source copies nothing.</summary>
    public static void CopyFolderContents(string source, string destination)
    {
        if (!Directory.Exists(source))
            return;

        Directory.CreateDirectory(destination);
        foreach (var folder in Directory.GetDirectories(source, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Target(folder));
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            File.Copy(file, Target(file), overwrite: true);

        string Target(string path) => Path.Combine(destination, Path.GetRelativePath(source, path));
    }
}
