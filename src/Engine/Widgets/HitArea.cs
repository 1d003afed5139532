using Engine.Drawing;

namespace Engine.Widgets;

/// <summary>Lets the pointer meet its node's box without drawing anything.</summary>
public class HitArea : Visual
{
    public HitArea() => Hittable = true;

    public override Rect Bounds => Node.Box.Bounds;

    public override void Draw(Painter painter) { }
}
