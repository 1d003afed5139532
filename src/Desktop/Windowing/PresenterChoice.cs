namespace Desktop.Windowing;

/// <summary>
/// Whether frames go through OpenGL or are drawn in memory, and why. OpenGL that runs on the processor costs several cores,
/// dozens of threads and a second copy of every picture, where drawing in memory runs the same town on one core.
/// </summary>
readonly record struct PresenterChoice(bool UsesGl, string Reason)
{
    /// <summary>The environment setting that forces one presenter: <c>gl</c> or <c>raster</c>.</summary>
    public const string Setting = "TIDEHAVEN_PRESENTER";

    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "software", "gdi generic", "basic render"];

    /// <summary>Null where the player leaves the choice to the game.</summary>
    /// <exception cref="LaunchException">The setting names neither presenter.</exception>
    public static bool? Forced(string? setting) => setting?.Trim().ToLowerInvariant() switch
    {
        null or "" => null,
        "gl" => true,
        "raster" => false,
        _ => throw new LaunchException($"{Setting} takes gl or raster, not '{setting}'."),
    };

    /// <param name="forced">What <see cref="Forced"/> read.</param>
    /// <param name="renderer">The OpenGL renderer's name; null where there is no OpenGL or it was not tried.</param>
    /// <param name="glError">Why there is no OpenGL, where there is none.</param>
    public static PresenterChoice For(bool? forced, string? renderer, string glError = "") => (forced, renderer) switch
    {
        (false, _) => new(false, $"{Setting} asks for it"),
        (_, null) => new(false, $"OpenGL is not available ({glError})"),
        (true, _) => new(true, $"{Setting} asks for it, on the renderer {renderer}"),
        _ when IsSoftware(renderer) => new(false, $"the OpenGL renderer {renderer} draws on the processor"),
        _ => new(true, $"the renderer is {renderer}"),
    };

    public override string ToString() =>
        $"Frames are drawn {(UsesGl ? "through OpenGL" : "in memory and copied to the window")}, because {Reason}.";

    static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
