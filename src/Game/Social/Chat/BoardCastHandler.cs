namespace Game.Social.Chat;

/// <summary>The service's broadcasts are known, but nothing here shows them.</summary>
public sealed class BoardCastHandler(ChatChannelManager channels) : BaseHandler(channels)
{
    public override void Execute(ChatProtoCmd cmd) =>
        throw new NotSupportedException($"A broadcast on {cmd.Extension} has nowhere to go.");
}
