using Game.User.Inventory;

namespace Game.Fish.Aquarium.Room;

/// <summary>Drops a pellet where the player taps the water while feeding is on, from the food of the aquarium shown.</summary>
public sealed class AquariumFeedHandler
{
    readonly List<AquariumFeedEntity> feedEntities = [];
    readonly Node content;
    readonly float floor;

    public AquariumFeedHandler(Node content, float floor) => (this.content, this.floor) = (content, floor);

    /// <summary>The aquarium's goods id; its food is sold under another.</summary>
    public int GoodsId { get; set; }

    public int FeedGoodsId => GoodsConverter.ConvertBuildingToFeed(GoodsId);

    public IReadOnlyList<AquariumFeedEntity> FeedEntities => feedEntities;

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

        var pellet = AquariumFeedEntity.Build(place, floor);
        pellet.Handler = this;
        pellet.Node.SetParent(content);
        feedEntities.Add(pellet);
        Dropped?.Invoke(goods.CountOf(FeedGoodsId));
        return true;
    }

    /// <summary>Forgets a pellet that was eaten or melted away.</summary>
    public void Remove(AquariumFeedEntity pellet)
    {
        pellet.Dirty = true;
        feedEntities.Remove(pellet);
        if (!pellet.Node.IsDoomed)
            pellet.Node.Destroy();
    }
}
