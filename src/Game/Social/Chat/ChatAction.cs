/*
 * Gives the chat's action codes a second set of names, each a constant taken from ChatCodes, so
 * values change there.
 */
namespace Game.Social.Chat;

/// <summary>The actions of the chat.</summary>
public static class ChatAction
{
    public const string Message = ChatCodes.Message;
    public const string History = ChatCodes.History;
    public const string Join = ChatCodes.Join;
    public const string Exit = ChatCodes.Exit;
    public const string Login = ChatCodes.Login;
    public const string Broadcast = ChatCodes.Broadcast;
}
