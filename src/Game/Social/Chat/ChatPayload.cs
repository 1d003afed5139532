namespace Game.Social.Chat;

/// <summary>Puts a payload object under "d0" of a new envelope.</summary>
static class ChatPayload
{
    public static ChatProtoCmd Wrap(string extension, string action, ChatProtoObj payload) =>
        new() { Extension = extension, Action = action, ProtoMap = { [ChatConstants.Data0] = payload } };
}
