namespace Engine.Figures;

/// <summary>A movement of a figure. It names parts, so it fits every figure that has some of them.</summary>
/// <param name="motions">Each part's <see cref="PartMotion"/> by the part's name, as objects in a dictionary of the type
/// that the rest of the game shares: one over the motion's own class was a family of its own.</param>
/// <param name="shown">The parts that the clip shows (true) or hides (false).</param>
/// <param name="events">Names to announce, in order, each at a share of the length.</param>
sealed class Clip(
    float length,
    Dictionary<string, object> motions,
    Dictionary<string, bool> shown,
    (float At, string Name)[] events)
{
    public float Length => length;

    /// <summary>The motions by part, to be copied into a clip based on this one.</summary>
    public Dictionary<string, object> Motions => motions;

    public PartMotion? MotionOf(string part) => motions.GetValueOrDefault(part) as PartMotion;

    public Dictionary<string, bool> Shown => shown;

    public (float At, string Name)[] Events => events;
}
