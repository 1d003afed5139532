using Game.User.Inventory;

namespace Game.Fish.Aquarium.Room;

/// <summary>Drops a pellet where the player taps the water while feeding is on, from the food of the aquarium shown.</summary>
public sealed class AquariumFeedHandler : AbstractFeedHandler
{
    /// <summary>Runs after each pellet, with the food left.</summary>
    public event Action<int>? Dropped;

    /// <summary>Drops one pellet at a point of the room, and takes it from the stock. False when the stock is empty.</summary>
    public bool Drop(Vector2 place)
    {
        var goods = Player.Instance.Get<PlayerGoodsRecord>();
        if (goods.CountOf(FeedGoodsId) < 1)
            return false;
        goods.GetDef(FeedGoodsId).CountValue -= 1;
        AquariumSender.SendAutoDeleteFeed(Player.Instance.NinId, FeedGoodsId);

        Create(place);
        DoFeed();
        Dropped?.Invoke(goods.CountOf(FeedGoodsId));
        return true;
    }
}
