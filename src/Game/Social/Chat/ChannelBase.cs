/*
 * Guards one chat channel's traffic by its joined state and hands what passes to the shared sender
 * under the channel's own extension code. BaseHandler.SetJoined writes Joined and ChannelId; the
 * methods here only read Joined. A refused call reports through onJoinStatus instead of throwing.
 */
namespace Game.Social.Chat;

public enum EChannelStatus
{
    UnJoin,
    Joined,
}

/// <summary>What the three channels share; each passes only its own code.</summary>
public abstract class ChannelBase(string extension, EChannel channel, ChannelController list, ChatSender sender) : IChannel
{
    public bool Joined { get; set; }

    public int ChannelId { get; set; }

    public EChannel Channel => channel;

    public ChannelController List => list;

    public Action<EChannelStatus>? onJoinStatus;

    /// <summary>Sending the join changes nothing yet; only the service's answer joins.</summary>
    public void Join(string clientId, string nickname, int channelId, int startIndex, int password, string session)
    {
        if (Joined)
            onJoinStatus?.Invoke(EChannelStatus.Joined);
        else
            sender.Join(extension, clientId, nickname, channelId, startIndex, password, session);
    }

    public void History(string clientId, int startIndex) => WhenJoined(() => sender.History(extension, clientId, startIndex));

    public void Message(ChatMessageModel model) => WhenJoined(() => sender.Message(extension, model));

    public void Emoji(ChatMessageModel model) => WhenJoined(() => sender.Emoji(extension, model));

    /// <summary>
    /// Leaving while not joined does nothing and reports nothing, unlike the sends below. Joined
    /// stays true after the request, until SetJoined changes it.
    /// </summary>
    public void Leave(string clientId, string nickname, int channelId)
    {
        if (Joined)
            sender.Leave(extension, clientId, nickname, channelId);
    }

    /// <summary>
    /// Drops the send when not joined, without queuing it, so the caller must repeat it after the
    /// join.
    /// </summary>
    void WhenJoined(Action send)
    {
        if (Joined)
            send();
        else
            onJoinStatus?.Invoke(EChannelStatus.UnJoin);
    }
}
