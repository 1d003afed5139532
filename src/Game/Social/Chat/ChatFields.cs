namespace Game.Social.Chat;

/// <summary>The sender's avatar and player id, as a message carries them: "avatar_player".</summary>
public sealed class ChatFields
{
    public int AvatarId { get; set; }

    public int NinID { get; set; }

    public string ToSerialize() => $"{AvatarId}_{NinID}";

    /// <exception cref="FormatException">The text holds fewer than two numbers.</exception>
    public static ChatFields DeSerialize(string text)
    {
        var parts = text.Split('_');
        if (parts.Length < 2)
            throw new FormatException($"Not the fields of a chat message: {text}");
        return new ChatFields { AvatarId = int.Parse(parts[0]), NinID = int.Parse(parts[1]) };
    }
}
