namespace Game.Social.Chat;

/// <summary>A handler of frames that concern the channels.</summary>
public abstract class BaseHandler(ChatChannelManager channels) : IHandler
{
    protected ChatChannelManager Channels => channels;

    public abstract void Execute(ChatProtoCmd cmd);

    /// <exception cref="KeyNotFoundException">The code names no channel.</exception>
    protected void SetJoined(string extension, bool joined, int channelId)
    {
        var channel = (ChannelBase)channels.GetChannel(extension);
        (channel.Joined, channel.ChannelId) = (joined, channelId);
    }
}
