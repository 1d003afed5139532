namespace Game.Social.Chat;

/// <summary>Tells which channel a tab shows.</summary>
public sealed class ChannelEntity : Component
{
    public required EChannel id;
}
