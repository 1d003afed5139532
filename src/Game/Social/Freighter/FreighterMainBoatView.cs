/*
 * Swaps the picture under the anchor whenever the view model signals: OnRemove clears the old
 * picture and OnAdd puts in the new one. The anchor should hold nothing but that picture, since
 * removal takes its first child.
 */
using Engine.Binding;
namespace Game.Social.Freighter;

/// <summary>Shows the guild's own boat at the head of the fleet.</summary>
public sealed class FreighterMainBoatView : View<FreighterMainBoatViewModel>
{
    public required Node anchor;

    protected override void OnInitialize()
    {
        Bind(model => model.OnRemove, _ =>
        {
            // On the first reveal the anchor is still empty and there is nothing to destroy.
            if (anchor.Children.Count > 0)
                anchor.Children[0].Destroy();
        });
        Bind(model => model.OnAdd, goodsId =>
        {
            var boat = FreighterBoats.Picture(goodsId, FreighterBoats.Swim);
            boat.SetParent(anchor);
            (boat.LocalPosition, boat.Scale) = (Vector3.Zero, Vector2.One);
        });
    }
}
