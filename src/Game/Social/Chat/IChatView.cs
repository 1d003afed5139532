/*
 * Exposes the root node of a chat view.
 */
namespace Game.Social.Chat;

public interface IChatView
{
    Node Root { get; }
}
