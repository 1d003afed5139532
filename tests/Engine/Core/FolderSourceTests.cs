/*
 * Checks that a folder source admits only addresses that stay inside its listed folders. The
 * constructor writes real files inside and outside the permitted folder, so a refusal comes from
 * where a file lies and not from its absence, and Dispose deletes the whole tree.
 */
namespace Engine.Tests.Core;

public sealed class FolderSourceTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("folder-source-");

    public FolderSourceTests()
    {
        Directory.CreateDirectory(Path.Combine(root.FullName, "content", "art"));
        File.WriteAllText(Path.Combine(root.FullName, "content", "art", "shell.svg"), "<svg/>");
        File.WriteAllText(Path.Combine(root.FullName, "content", "secret.txt"), "not content");
        File.WriteAllText(Path.Combine(root.FullName, "outside.txt"), "not content");
    }

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData("art/shell.svg", true)]
    [InlineData("secret.txt", false)]
    [InlineData("art/../secret.txt", false)]
    [InlineData("../outside.txt", false)]
    [InlineData("art/../../outside.txt", false)]
    [InlineData("art/..\\..\\outside.txt", false)]
    public void Only_an_address_inside_the_given_folders_is_found(string address, bool found)
    {
        var source = new FolderSource(Path.Combine(root.FullName, "content"), "art");

        Assert.Equal(found, source.Contains(address));
        // An absolute path is tried as well, because Path.Combine drops the base folder when its
        // second argument is rooted.
        Assert.False(source.Contains(Path.Combine(root.FullName, "outside.txt")));
    }
}
