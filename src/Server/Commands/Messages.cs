namespace Server.Commands;

/// <summary>The pushes that put something in front of the player.</summary>
public static class Messages
{
    /// <summary>A dialog of layout 1 or 3, whose button closes it.</summary>
    public static ProtoCmd Dialog(int dialogId) => Message("a", dialogId);

    public static ProtoCmd GoodsDialog(int dialogId, int goodsId) => Message("e", dialogId).With("gid", goodsId);

    /// <summary>A dialog whose button restarts the client, which drops the link at once.</summary>
    public static ProtoCmd Disconnect(int dialogId) => Message("o", dialogId);

    public static ProtoCmd Bubble(int textId) => Message("l", textId);

    /// <summary>One bubble for each of the goods, with its name and count in the text's placeholder.</summary>
    public static ProtoCmd GoodsBubbles(int textId, IEnumerable<Amount> goods) =>
        Message("n", textId).With("rd", Amount.ToWire(goods));

    /// <summary>Opens the reward list.</summary>
    public static ProtoCmd Rewards(IEnumerable<Amount> goods) =>
        Lobby(WorldMapExtension.OpenRewardScene).With("rd", Amount.ToWire(goods));

    public static ProtoCmd Lobby(string action) => ProtoCmd.Create(WorldMapExtension.Code, action, -1);

    static ProtoCmd Message(string action, int id) => ProtoCmd.Create("B", action, -1).With("mid", id);
}
