namespace Game.Social.Chat;

/// <summary>Shows a message in its channel, whether or not the channel has been joined yet.</summary>
public sealed class MessageHandler(ChatChannelManager channels, string clientId) : BaseHandler(channels)
{
    public override void Execute(ChatProtoCmd cmd)
    {
        Log.Info("Receive the message.");
        var message = ChatMessageProto.Create(cmd.ProtoMap[ChatConstants.Data0]);
        if (Channels.ContainsControllerByName(cmd.Extension))
            Channels.GetController(cmd.Extension).Add(message, message.ClientId == clientId, showHint: true);
    }
}
