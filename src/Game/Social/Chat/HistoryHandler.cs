/*
 * Reads the frame's payload into messages and adds each to the list of the channel that the
 * frame's extension names, marking those whose client id is the player's own.
 */
namespace Game.Social.Chat;

/// <summary>Shows a channel's earlier messages, in their order, after what the list already holds.</summary>
public sealed class HistoryHandler(ChatChannelManager channels, string clientId) : BaseHandler(channels)
{
    public override void Execute(ChatProtoCmd cmd)
    {
        Log.Info("Get history messages");
        var payload = cmd.ProtoMap[ChatConstants.Data0];
        // A frame for an extension with no list is ignored.
        if (!Channels.ContainsControllerByName(cmd.Extension))
            return;
        var list = Channels.GetController(cmd.Extension);
        try
        {
            foreach (var message in ChatHistoryProto.CreateHistory(payload))
                list.Add(message, message.ClientId == clientId, showHint: true);
        }
        catch (Exception error) when (error is KeyNotFoundException or FormatException)
        {
            Log.Error($"HistoryHandler Execute Error: {error.Message}");
            // Logged here, yet still passed on, so the caller sees the failure too.
            throw;
        }
    }
}
