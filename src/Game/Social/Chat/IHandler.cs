namespace Game.Social.Chat;

/// <summary>What the chat does with one kind of frame.</summary>
public interface IHandler
{
    void Execute(ChatProtoCmd cmd);
}
