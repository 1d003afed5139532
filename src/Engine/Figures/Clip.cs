namespace Engine.Figures;

/// <summary>A movement of a figure. It names parts, so it fits every figure that has some of them.</summary>
/// <param name="Shown">The parts that the clip shows (true) or hides (false).</param>
/// <param name="Events">Names to announce, in order, each at a share of the length.</param>
sealed record Clip(
    float Length,
    Dictionary<string, PartMotion> Motions,
    Dictionary<string, bool> Shown,
    (float At, string Name)[] Events);
