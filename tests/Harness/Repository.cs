/*
 * Climbs from the folder of the running binaries to the nearest one that holds the solution file,
 * and derives the content path from it.
 */
namespace Harness;

/// <summary>Finds the checkout that the tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tidehaven.slnx")))
                return folder.FullName;
        }

        // Thrown in a static initialiser, so callers meet it inside a TypeInitializationException.
        throw new DirectoryNotFoundException($"No checkout lies above {AppContext.BaseDirectory}.");
    }
}
