/*
 * Marks the channel named by the frame's extension as not joined, with -1 as its id.
 */
namespace Game.Social.Chat;

public sealed class LeaveHandler(ChatChannelManager channels) : BaseHandler(channels)
{
    public override void Execute(ChatProtoCmd cmd)
    {
        SetJoined(cmd.Extension, joined: false, channelId: -1);
        Log.Info($"Left the channel extName:{cmd.Extension}");
    }
}
