namespace Game.Social.Chat;

/// <summary>A channel has let the player in: ask for its earlier messages and count it joined.</summary>
public sealed class JoinHandler(ChatChannelManager channels, ChatSender sender) : BaseHandler(channels)
{
    public override void Execute(ChatProtoCmd cmd)
    {
        Log.Info($"Joined the channel extName:{cmd.Extension}");
        var payload = cmd.ProtoMap[ChatConstants.Data0];
        sender.History(cmd.Extension, payload.StrMap[ChatConstants.ClientId], startIndex: 0);
        SetJoined(cmd.Extension, joined: true, payload.IntMap[ChatConstants.ChannelId]);
    }
}
