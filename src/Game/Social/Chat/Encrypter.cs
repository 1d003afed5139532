using Google.Protobuf;

namespace Game.Social.Chat;

/// <summary>Turns a chat envelope into its bytes and back. Nothing is encrypted, whatever the name says.</summary>
public static class Encrypter
{
    public static byte[]? Serialize(ChatProtoCmd cmd)
    {
        try
        {
            return cmd.ToByteArray();
        }
        catch (Exception error) when (error is InvalidOperationException or IOException)
        {
            Log.Error($"Serialize failed!: {error.Message}");
            return null;
        }
    }

    public static ChatProtoCmd? Deserialize(byte[] bytes)
    {
        try
        {
            return ChatProtoCmd.Parser.ParseFrom(bytes);
        }
        catch (InvalidProtocolBufferException error)
        {
            Log.Error($"Deserialize failed!: {error.Message}");
            return null;
        }
    }
}
