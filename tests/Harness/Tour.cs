namespace Harness;

/// <summary>Where the pictures of the journeys go when they run under <c>./dev tour</c>.</summary>
public static class Tour
{
    public static string? Folder { get; } = Environment.GetEnvironmentVariable("TIDEHAVEN_TOUR") is { Length: > 0 } folder ? folder : null;

    public static bool IsOn => Folder is not null;

    public static string Save(string folder, string name)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, Renderer.Current.DrawToPng());
        return path;
    }
}
