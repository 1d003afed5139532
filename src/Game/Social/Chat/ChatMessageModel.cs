/*
 * Holds an outgoing message between the player's input and the wire, and cleans its text of broken
 * surrogates. Create fills it, and ChatSender later calls ToProto to turn it into a
 * ChatMessageProto with a type and index.
 */
using System.Text;

namespace Game.Social.Chat;

/// <summary>A message that the player is about to send.</summary>
public sealed class ChatMessageModel
{
    public int ChannelId { get; set; }
    public string Message { get; set; } = "";
    public string ClientId { get; set; } = "";
    public string Nickname { get; set; } = "";
    public ChatFields Fields { get; set; } = new();

    public static ChatMessageModel Create(
        int channelId, string text, string clientId, string nickname, int ninId, int avatarId, bool enableUtf8) => new()
        {
            ChannelId = channelId,
            Message = enableUtf8 ? TryConvertUtf16ToUtf8(text) : text,
            ClientId = clientId,
            Nickname = enableUtf8 ? TryConvertUtf16ToUtf8(nickname) : nickname,
            Fields = new ChatFields { AvatarId = avatarId, NinID = ninId },
        };

    /// <summary>
    /// Cleaning text that Create has already cleaned changes nothing, because U+FFFD is itself
    /// valid, so both steps may have the flag on. ClientId is passed as it is.
    /// </summary>
    public ChatMessageProto ToProto(EChatMessageType type, int startIndex, int channelId, ChatFields fields, bool enableUtf8) => new()
    {
        Type = (int)type,
        StartIndex = startIndex,
        ChannelId = channelId,
        Fields = fields,
        Message = enableUtf8 ? TryConvertUtf16ToUtf8(Message) : Message,
        Nickname = enableUtf8 ? TryConvertUtf16ToUtf8(Nickname) : Nickname,
        ClientId = ClientId,
    };

    /// <summary>Replaces each unpaired surrogate with U+FFFD, as a trip through UTF-8 does.</summary>
    public static string TryConvertUtf16ToUtf8(string text)
    {
        try
        {
            return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
        }
        catch (EncoderFallbackException)
        {
            return ReplaceInvalidCharacters(text);
        }
    }

    /// <summary>Keeps whole surrogate pairs and puts "?" for every other surrogate.</summary>
    public static string ReplaceInvalidCharacters(string text)
    {
        var result = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            // Append copies both halves of the pair, while i++ and the loop's own step move past
            // them. For "a", a high, a low and then a lone high surrogate, the result is "a", the
            // whole pair and "?".
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                result.Append(text, i++, 2);
            else
                result.Append(char.IsSurrogate(text[i]) ? '?' : text[i]);
        }
        return result.ToString();
    }
}
