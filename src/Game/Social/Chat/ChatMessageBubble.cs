/*
 * Turns a message into a finished ChatEntity: it builds the frame for the player's own or
 * another's side, fills it, places it under the content node and links the sender's profile.
 */
namespace Game.Social.Chat;

/// <summary>Builds the view of a text message, wrapped to the bubble's width.</summary>
public sealed class ChatMessageBubble(Node content, float maximumWords) : ChatMessageBase<ChatEntity>(content)
{
    public override ChatEntity Create(ChatMessageProto message, bool me)
    {
        var view = ChatEntity.Build(me);
        var text = message.Message;
        // Rewrites text in place with the wrapped version; the returned number of breaks sets the
        // bubble's height.
        var breaks = GameUtils.FormatMessage(ref text, maximumWords);
        view.chatBase.Set(message.Fields.AvatarId, message.Nickname);
        view.SetWarp(text, breaks);
        (view.Id, view.NinId) = (message.StartIndex, message.Fields.NinID);
        Place(view.Node, Content);
        view.onOpenProfile = OpenProfile(message.Fields.NinID);
        return view;
    }
}
