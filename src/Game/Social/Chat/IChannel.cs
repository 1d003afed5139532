namespace Game.Social.Chat;

/// <summary>One chat channel: it asks only while joined, and joins only while not.</summary>
public interface IChannel
{
    bool Joined { get; }
    int ChannelId { get; }
    EChannel Channel { get; }

    void Join(string clientId, string nickname, int channelId, int startIndex, int password, string session);

    void History(string clientId, int startIndex);

    void Message(ChatMessageModel model);

    void Emoji(ChatMessageModel model);

    void Leave(string clientId, string nickname, int channelId);
}
