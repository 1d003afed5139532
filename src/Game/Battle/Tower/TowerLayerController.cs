/*
 * Holds the stage's layer nodes, on which other components place pooled objects, and hides three
 * of them when the show ends.
 */
namespace Game.Battle.Tower;

/// <summary>The layers of the stage that visitors, bubbles, effects and numbers are put on.</summary>
public sealed class TowerLayerController : Component
{
    /// <summary>
    /// The values are indexes into layers, so the array must follow this order.
    /// </summary>
    public enum ELayer
    {
        Hero,
        Enemy,
        Audience,
        Effect,
        Pointer,
        Present,
        Message,
        Ui,
    }

    public required Node[] layers;

    public Node GetLayer(ELayer layer) => layers[(int)layer];

    public void Attach(ELayer layer, Node node)
    {
        node.SetParent(GetLayer(layer));
        // A pooled node may still carry the scale and place of its last use.
        node.Scale = Vector2.One;
        node.LocalPosition = Vector3.Zero;
    }

    public void Hide()
    {
        GetLayer(ELayer.Effect).Active = false;
        GetLayer(ELayer.Enemy).Active = false;
        GetLayer(ELayer.Pointer).Active = false;
    }
}
