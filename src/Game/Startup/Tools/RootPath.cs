namespace Game.Startup.Tools;

/// <summary>Tells a localisation tool that runs in the source tree where it lies.</summary>
public static class RootPath
{
    public const string Ver = "v1.1.3";

    const string SourceFile = nameof(RootPath) + ".cs";

    /// <summary>The folder of this class's source file, relative to the parent of the folder that is searched.</summary>
    /// <exception cref="FileNotFoundException">It holds no sources, as in a built client.</exception>
    public static string GetPath(string? dataFolder = null)
    {
        var searched = new DirectoryInfo(dataFolder ?? AppContext.BaseDirectory);
        var source = searched.EnumerateFiles(SourceFile, SearchOption.AllDirectories).FirstOrDefault()
            ?? throw new FileNotFoundException($"There is no {SourceFile} below {searched.FullName}.");
        var relative = UriFromDirectoryInfo(searched.Parent ?? searched).MakeRelativeUri(UriFromDirectoryInfo(source.Directory!));
        return Uri.UnescapeDataString(relative.ToString().Replace('/', Path.DirectorySeparatorChar));
    }

    public static Uri UriFromDirectoryInfo(DirectoryInfo folder) =>
        new(Path.EndsInDirectorySeparator(folder.FullName) ? folder.FullName : folder.FullName + Path.DirectorySeparatorChar);
}
