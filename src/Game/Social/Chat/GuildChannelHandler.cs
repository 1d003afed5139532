/*
 * Binds ChannelBase to the guild's extension and channel kind.
 */
namespace Game.Social.Chat;

public sealed class GuildChannelHandler(ChannelController list, ChatSender sender)
    : ChannelBase(ChatConstants.GuildExtension, EChannel.Guild, list, sender);
