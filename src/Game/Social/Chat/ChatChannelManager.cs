namespace Game.Social.Chat;

public enum EChannel
{
    World,
    Team,
    Guild,
}

/// <summary>The three channels, their message lists and the tab that says where the player speaks.</summary>
public sealed class ChatChannelManager : Component
{
    /// <summary>Each channel's code, in the order of <see cref="EChannel"/>.</summary>
    static readonly string[] Codes = [ChatConstants.WorldExtension, ChatConstants.TeamExtension, ChatConstants.GuildExtension];

    public Action<string>? onPopMessage;
    public Action? onLogin;
    public Action<EChannel, EChannel>? onChannelDirty;
    public Action<EChannel>? onSwitchChannel;

    /// <summary>The lists, in the order of <see cref="EChannel"/>.</summary>
    public required ChannelController[] channel;

    /// <summary>The tabs, once the panel is made.</summary>
    public MenuSelector? selector;

    public int messageCapacity = 20;

    // By the channel's number, as the message lists are: a table by code brought a family of types of its own.
    IChannel[] channels = [];

    public EChannel Selected { get; private set; } = EChannel.World;

    public void InitChannels(ChatSender sender)
    {
        channels = new IChannel[Codes.Length];
        for (var number = 0; number < Codes.Length; number++)
        {
            var each = (EChannel)number;
            var list = channel[(int)each];
            list.OnDirty = OnUpdateDirtyChannel;
            if (each == EChannel.World)
                list.OnPopMessage = OnPopMessage;
            list.SetCapacity(messageCapacity);
            IChannel made = each switch
            {
                EChannel.World => new WorldChannelHandler(list, sender),
                EChannel.Team => new TeamChannelHandler(list, sender),
                _ => new GuildChannelHandler(list, sender),
            };
            channels[number] = made;
        }
    }

    public IChannel GetChannel(EChannel which) => channels[(int)which];

    /// <exception cref="KeyNotFoundException">The code names no channel.</exception>
    public IChannel GetChannel(string code) => channels[(int)ToChannel(code)];

    public ChannelController GetController(string code) => channel[(int)ToChannel(code)];

    public bool ContainsControllerByName(string code) => Array.IndexOf(Codes, code) >= 0;

    public IChannel GetCurrentChannel() => GetChannel(Selected);

    public ReadOnlySpan<IChannel> All => channels;

    /// <summary>Shows the list of the chosen tab, where the player now speaks.</summary>
    public void OnChanged(Node tab)
    {
        foreach (var list in channel)
            list.Node.Active = false;
        Selected = tab.Get<ChannelEntity>().id;
        channel[(int)Selected].Node.Active = true;
        onSwitchChannel?.Invoke(Selected);
    }

    static EChannel ToChannel(string code) =>
        Array.IndexOf(Codes, code) is var number and >= 0
            ? (EChannel)number
            : throw new KeyNotFoundException($"No chat channel has the code {code}.");

    void OnUpdateDirtyChannel(EChannel dirty) => onChannelDirty?.Invoke(dirty, Selected);

    void OnPopMessage(EChannel from, string text)
    {
        if (from == EChannel.World)
            onPopMessage?.Invoke(text);
    }
}
