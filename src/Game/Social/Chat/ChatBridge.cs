/*
 * Keeps the player's chat identity and uses it for each join, leave and message that goes through
 * the chat manager's channels. Login must come first, since it stores that identity and starts the
 * connection; the sign-in follows once connected, and onLoginSuccess tells listeners when it is
 * done. The panel is separate: Open builds it on first use, and Furnish then connects its input
 * and close buttons. Texts typed there are checked for a joined channel and for listed words
 * before they are sent.
 */
using Game.Data.Texts;
using Game.Net.Session;
using Game.UI.Dialogs;

namespace Game.Social.Chat;

/// <summary>
/// The game's one way into the chat: it signs in, joins the world and the player's guild, opens and closes the panel,
/// refuses texts with listed words, and comes back after the game's link has come back.
/// </summary>
public sealed class ChatBridge : ComponentSingleton<ChatBridge>
{
    static readonly TextId NotJoined = new(1063);

    public Action<bool>? onShow;
    public Action? onLoginSuccess;
    public Action? onChannelDirty;
    public Action? onCleanHint;

    public event Action? onOpen;

    public required ChatManager chatManager;
    public required Canvas canvas;

    // The panel's own parts, made when it is first opened (see Furnish).
    public ChatCommander? chatCommander;
    public TweenPlayer? panelTween;
    public Button? btnClose;
    public Button? btnCloseView;

    public bool enableSensitiveWord = true;
    public int sensitiveMessageId = 541;

    readonly Trie filter = new();
    string clientId = "";
    string nickname = "";
    string session = "";
    int avatarId;
    int ninId;

    public bool IsOpen { get; private set; }

    public bool Connected => chatManager.Connected;

    static bool EnableUtf8 => GameCore.Existing?.enableUtf8 ?? true;

    /// <summary>
    /// Must run before the chat is used: it loads the word filter, hides the canvas and subscribes
    /// to the game's reconnection, which DoClear undoes.
    /// </summary>
    public override void Init()
    {
        filter.AddWords(SensitiveWordManager.Instance.GetWords());
        canvas.Node.Active = false;
        chatManager.onChannelDirty = OnChannelDirty;
        GameCore.Existing?.onReconnected += OnReconnect;
    }

    public override void DoClear()
    {
        GameCore.Existing?.onReconnected -= OnReconnect;
        chatManager.Clear();
    }

    public void Login(string clientId, int ninId, string address, string session, string nickname, int avatarId)
    {
        // A call while connected is ignored whole, so a new identity isn't stored until the link
        // is down.
        if (Connected)
            return;
        (this.clientId, this.ninId, this.session, this.nickname, this.avatarId) = (clientId, ninId, session, nickname, avatarId);
        chatManager.Init(clientId, address);
        // The fields are read when the connection is made, not now, so the sign-in uses whatever
        // identity is stored at that moment.
        chatManager.onConnected = () => chatManager.Login(ChatConstants.WorldExtension, this.session, this.clientId, this.nickname);
        chatManager.onLogin = () => onLoginSuccess?.Invoke();
    }

    public void JoinWorldChannel() => SetupChannel(EChannel.World, ChatCodes.WorldChannelId);

    public void JoinGuildChannel(int guildId) => SetupChannel(EChannel.Guild, guildId);

    public void LeaveGuildChannel(int channelId)
    {
        var guild = chatManager.GetChannel(EChannel.Guild);
        // Channels ignore a leave when not joined anyway; returning here also keeps the log from
        // reporting a departure that didn't happen.
        if (!guild.Joined)
            return;
        Log.Info("LeaveGuildChannel::level guild");
        guild.Leave(clientId, nickname, channelId);
    }

    /// <summary>Says something on the world channel, unchecked: the game writes these lines itself.</summary>
    public void SendToWorld(string text)
    {
        if (!Connected)
            return;
        var world = chatManager.GetChannel(EChannel.World);
        // Being connected isn't being joined: before the world join is answered, the channel drops
        // this line and only reports UnJoin.
        world.Message(ChatMessageModel.Create(world.ChannelId, text, clientId, nickname, ninId, avatarId, EnableUtf8));
    }

    public void TurnOn()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    /// <summary>
    /// The filter returns the text altered when it finds a listed word, so any difference means a
    /// hit. With enableSensitiveWord off, no text is refused.
    /// </summary>
    public bool IsSensitiveWord(string text) => enableSensitiveWord && filter.Filter(text) != text;

    /// <summary>Takes the panel's parts as the panel is made, the first time it opens.</summary>
    public void Furnish(ChatCommander commander, TweenPlayer tween, Button close, Button closeView)
    {
        (chatCommander, panelTween, btnClose, btnCloseView) = (commander, tween, close, closeView);
        commander.onSendMessage = OnSend;
        commander.onSendEmoji = OnSendEmoji;
        close.Clicked += TurnOn;
        closeView.Clicked += TurnOn;
    }

    void SetupChannel(EChannel which, int channelId)
    {
        var channel = chatManager.GetChannel(which);
        // The session comes from the player at this moment, not from the one Login stored, and
        // goes out twice: as the numeric password and as text. A channel already joined is left
        // alone, so repeated calls send no second join.
        if (!channel.Joined)
            channel.Join(clientId, nickname, channelId, startIndex: 0, Player.Instance.ChatSession, $"{Player.Instance.ChatSession}");
    }

    void OnSend(string text)
    {
        // The message goes to the channel selected now. The join test comes first, so a player
        // outside the channel is told that rather than warned about the wording.
        var channel = chatManager.GetCurrentChannel();
        if (!channel.Joined)
            ShowHasNotJoinedChannel();
        else if (IsSensitiveWord(text))
            DialogManager.Bubbles.Create(sensitiveMessageId, "");
        else
            channel.Message(Model(channel, text));
    }

    void OnSendEmoji(int emoji)
    {
        var channel = chatManager.GetCurrentChannel();
        // Emojis skip the word check, because the text sent is only the emoji's number, such as
        // "7" for 7.
        if (!channel.Joined)
            ShowHasNotJoinedChannel();
        else
            channel.Emoji(Model(channel, $"{emoji}"));
    }

    static void ShowHasNotJoinedChannel() => DialogManager.Bubbles.Create(NotJoined);

    ChatMessageModel Model(IChannel channel, string text) =>
        ChatMessageModel.Create(channel.ChannelId, text, clientId, nickname, ninId, avatarId, EnableUtf8);

    void OnChannelDirty(EChannel dirty, EChannel current)
    {
        // Only guild messages raise the hint, and not while the player is looking at them: one
        // arriving with the panel open on the world tab still does.
        if (dirty == EChannel.Guild && !(IsOpen && current == EChannel.Guild))
            onChannelDirty?.Invoke();
    }

    void Open()
    {
        // BuildPanel ends by calling Furnish, which sets panelTween. Null therefore means the
        // panel was never made, and the tween can be used without a test below.
        if (panelTween is null)
            ChatCanvas.BuildPanel(this);
        canvas.Node.Active = true;
        panelTween!.PlayForward();
        // Set before onOpen is raised, so that listeners asking IsOpen already see the panel as
        // open.
        IsOpen = true;
        onOpen?.Invoke();
        // Opening on another tab leaves the hint up, since the guild's messages haven't been shown
        // yet.
        if (chatManager.channelManager.Selected == EChannel.Guild)
            onCleanHint?.Invoke();
    }

    void Close()
    {
        canvas.Node.Active = false;
        IsOpen = false;
        panelTween?.PlayBackwards();
    }

    /// <summary>
    /// Purge comes before Reconnect; the stored identity stays, so the player needn't supply it
    /// again.
    /// </summary>
    void OnReconnect()
    {
        chatManager.Purge();
        chatManager.Reconnect();
    }
}
