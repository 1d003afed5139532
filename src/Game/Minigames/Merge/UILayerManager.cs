namespace Game.Minigames.Merge;

/// <summary>The layers of the board's screen that objects can be moved into, such as the one above the board that flying items cross.</summary>
public sealed class UILayerManager : Component
{
    public enum UILayer
    {
        Effect = 0,
    }

    public required Node effectLayer { get; init; }

    /// <summary>Makes the object a child of the layer, where it stays where it was on the screen.</summary>
    public void MoveToLayer(UILayer layer, Node target)
    {
        if (layer == UILayer.Effect)
            target.SetParent(effectLayer, keepWorldPosition: true);
    }
}
