namespace Engine.Drawing;

/// <summary>What the tint groups above a node add up to.</summary>
readonly record struct Shading(Color Tint, bool Greyed)
{
    public static Shading None => new(Color.White, false);

    public static Shading Above(Node node) => node.Parent is { } parent ? Above(parent).Through(parent) : None;

    public Shading Through(Node node) => node.TintGroup is { Enabled: true } group
        ? new Shading(Tint * group.Tint * Color.White.WithAlpha(group.Alpha), Greyed || group.Greyed)
        : this;
}
