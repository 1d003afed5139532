namespace Game.Social.Chat;

public sealed class TeamChannelHandler(ChannelController list, ChatSender sender)
    : ChannelBase(ChatConstants.TeamExtension, EChannel.Team, list, sender);
