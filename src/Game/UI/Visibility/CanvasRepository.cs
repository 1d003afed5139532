namespace Game.UI.Visibility;

/// <summary>Marks a canvas that only stores nodes and is never seen.</summary>
public sealed class CanvasRepository : Component
{
    protected override void OnStart() => Node.Get<Canvas>().Enabled = false;
}
