namespace Harness;

/// <summary>A copy of the game's content in a folder of its own, for a test that edits tables; gone when disposed.</summary>
public sealed class ContentCopy : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("content-");

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(folder.FullName, Path.GetRelativePath(Repository.Content, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public string FullName => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
