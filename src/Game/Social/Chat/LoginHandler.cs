/*
 * Invokes the channel manager's onLogin, if set; nothing in the frame is read.
 */
namespace Game.Social.Chat;

public sealed class LoginHandler(ChatChannelManager channels, ChatSender sender) : BaseHandler(channels)
{
    public ChatSender Sender => sender;

    public override void Execute(ChatProtoCmd cmd)
    {
        Log.Info("login success.");
        Channels.onLogin?.Invoke();
    }
}
