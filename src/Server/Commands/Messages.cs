namespace Server.Commands;

/// <summary>The pushes that put something in front of the player.</summary>
public static class Messages
{
    const int RewardListDialog = 180;
    const int ShutdownDialog = 181;
    const int FindText = 2515;
    const int CountdownText = 2516;

    /// <summary>A dialog of layout 1 or 3, whose button closes it.</summary>
    public static ProtoCmd Dialog(int dialogId) => Message(ServerMessageExtension.ACTION_ERROR, dialogId);

    public static ProtoCmd GoodsDialog(int dialogId, int goodsId) =>
        Message(ServerMessageExtension.ACTION_NORMAL_REPLACE, dialogId).With("gid", goodsId);

    /// <summary>A dialog whose button restarts the client, which drops the link at once.</summary>
    public static ProtoCmd Disconnect(int dialogId) => Message(ServerMessageExtension.ActionDisconnect, dialogId);

    /// <summary>As <see cref="Disconnect"/>, and the client does not try to come back by itself.</summary>
    public static ProtoCmd Shutdown() => Message(ServerMessageExtension.ServerShutdown, ShutdownDialog);

    /// <summary>A plain list of rewards, which needs no scene.</summary>
    public static ProtoCmd RewardDialog(IEnumerable<Amount> goods) =>
        Message(ServerMessageExtension.ACTION_REWARD, RewardListDialog).With("rd", Amount.ToWire(goods));

    /// <summary>Tells on the marquee who has found something.</summary>
    public static ProtoCmd Find(string nickname, int goodsId) =>
        Broadcast(BroadcastExtension.Message, FindText).With("d0", nickname).With("d1", goodsId);

    /// <summary>Warns on the marquee that the server is about to close.</summary>
    public static ProtoCmd Countdown(int minutes) => Broadcast(BroadcastExtension.Countdown, CountdownText).With("t", minutes);

    public static ProtoCmd Bubble(int textId) => Message(ServerMessageExtension.ACTION_NORMAL_REPLACE_8, textId);

    /// <summary>One bubble for each of the goods, with its name and count in the text's placeholder.</summary>
    public static ProtoCmd GoodsBubbles(int textId, IEnumerable<Amount> goods) =>
        Message(ServerMessageExtension.ACTION_NORMAL_REPLACE_10, textId).With("rd", Amount.ToWire(goods));

    /// <summary>Opens the reward list.</summary>
    public static ProtoCmd Rewards(IEnumerable<Amount> goods) =>
        Lobby(WorldMapExtension.OpenRewardScene).With("rd", Amount.ToWire(goods));

    public static ProtoCmd Lobby(string action) => ProtoCmd.Create(WorldMapExtension.Code, action, -1);

    static ProtoCmd Message(string action, int id) => ProtoCmd.Create(ServerMessageExtension.Code, action, -1).With("mid", id);

    static ProtoCmd Broadcast(string action, int textId) =>
        ProtoCmd.Create(BroadcastExtension.Code, action, -1).With("id", textId);
}
