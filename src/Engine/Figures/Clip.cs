namespace Engine.Figures;

/// <summary>A movement of a figure. It names parts, so it fits every figure that has some of them.</summary>
/// <param name="Shown">The parts that the clip shows (true) or hides (false).</param>
/// <param name="Events">Names to announce, in order, each at a share of the length.</param>
sealed class Clip(
    float length,
    Dictionary<string, PartMotion> motions,
    Dictionary<string, bool> shown,
    (float At, string Name)[] events)
{
    public float Length => length;

    public Dictionary<string, PartMotion> Motions => motions;

    public Dictionary<string, bool> Shown => shown;

    public (float At, string Name)[] Events => events;
}
