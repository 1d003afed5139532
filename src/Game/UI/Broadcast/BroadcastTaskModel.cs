namespace Game.UI.Broadcast;

/// <summary>One line of the marquee, with the goods whose icon stands before it.</summary>
public sealed record BroadcastTaskModel(bool ShowHolder, int GoodsId, string Content)
{
    public static BroadcastTaskModel Create(bool showHolder, int goodsId, string content) => new(showHolder, goodsId, content);
}
