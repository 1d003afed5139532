namespace Game.Social.Chat;

/// <summary>A payload that can put itself into an envelope.</summary>
public interface IProtoCmd
{
    ChatProtoCmd ToProtoCmd(string extension, string action);
}
