using Engine.Controls;

namespace Game.Framework.Pointer;

/// <summary>Tells things in the world whether a press belongs to the interface instead.</summary>
public sealed class ClickIsOverUI
{
    public bool IsPointerOverUIObject() => HitTest.Top(Input.Position) is not null;

    /// <summary>The widgets under the pointer, topmost first.</summary>
    public List<Node> GetOverUIObjects() => HitTest.All(Input.Position);
}
