/*
 * Holds the chat's picture paths; EmojiPicture("7") gives "ui/emoji/7", with the id used as it is.
 */
namespace Game.Social.Chat;

/// <summary>Where the chat's pictures are found.</summary>
public static class ChatSystemConstants
{
    public const string Entities = "Entities";
    public const string AvatarPath = "Avatar";
    public const string EmojiGalleryPath = "ui/emoji";

    public static string EmojiPicture(string id) => $"{EmojiGalleryPath}/{id}";
}
