namespace Game.Social.Chat;

/// <summary>The actions of the chat.</summary>
public static class ChatAction
{
    public const string Message = ChatExtension.Message;
    public const string History = ChatExtension.History;
    public const string Join = ChatExtension.Join;
    public const string Exit = ChatExtension.Exit;
    public const string Login = ChatExtension.Login;
    public const string Broadcast = ChatExtension.Broadcast;
}
