/*
 * Binds ChannelBase to the world's extension and channel kind.
 */
namespace Game.Social.Chat;

public sealed class WorldChannelHandler(ChannelController list, ChatSender sender)
    : ChannelBase(ChatConstants.WorldExtension, EChannel.World, list, sender);
