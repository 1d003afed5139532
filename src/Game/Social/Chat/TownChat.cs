/*
 * Puts the chat button on the town's screen and ties it to the chat bridge, which is reached
 * through a singleton. On start it hooks the bridge's callbacks, then logs in, or goes straight to
 * joining when already connected. Login success and each player update lead to JoinChannels too.
 * On destroy it takes back the callbacks that are still its own.
 */
using Game.Framework.Configuration;
using Game.Framework.EventBus;
using Game.Framework.Saves;

namespace Game.Social.Chat;

/// <summary>
/// What the town asks of the chat: to sign in as it starts, and to be in the world channel and in the guild's, which
/// follows the player into and out of guilds.
/// </summary>
public sealed class TownChat : Component
{
    static TextId Caption => new(4496);

    public required Node dot;
    public required Button button;

    ChatBridge bridge = null!;

    public static Button Build()
    {
        var button = Ui.HudButton("ui/chat", Caption).Named("Chat");
        var dot = Ui.Dot();
        button.Node.Get<ButtonFace>().Face.Holding(dot);
        button.Node.Add(new TownChat { dot = dot, button = button });
        return button;
    }

    protected override void OnStart()
    {
        bridge = ChatCanvas.Ensure();
        bridge.Node.Get<ChatPopTextBridge>().chatButton = button.Node;
        dot.Active = false;
        bridge.onShow = shown => dot.Active = shown;
        button.Clicked += bridge.TurnOn;
        // Set before LogIn, so that the callback is in place when the login succeeds.
        bridge.onLoginSuccess = JoinChannels;
        Notification.Instance.GetDispatcher().AddEventListener(NotificationEvent.EventType.UpdatePlayerInfo, OnUpdatePlayerInfo);
        if (!bridge.Connected)
            LogIn();
        else
            JoinChannels();
    }

    protected override void OnDestroy()
    {
        Notification.Existing?.GetDispatcher().RemoveEventListener(NotificationEvent.EventType.UpdatePlayerInfo, OnUpdatePlayerInfo);
        // Delegates are equal only for the same target and method, so a callback set by another
        // TownChat stays.
        if (ChatBridge.Existing is { } living && living.onLoginSuccess == JoinChannels)
            living.onLoginSuccess = null;
        if (ChatBridge.Existing?.Node.Get<ChatPopTextBridge>() is { } pops && pops.chatButton == button.Node)
            pops.chatButton = null;
    }

    static void LogIn()
    {
        var player = Player.Instance;
        var info = player.GetPlayerInfo();
        ChatBridge.Instance.Login(
            SaveManager.Instance.GetSaveData<SVPlayerInfo>().Username ?? "", player.NinId, GameConfig.Instance.AddressService.ChatUrl,
            $"{player.ChatSession}", info.Nickname, info.Avatar);
    }

    void OnUpdatePlayerInfo(IEvent _) => JoinChannels();

    void JoinChannels()
    {
        bridge.JoinWorldChannel();
        var guildId = Player.Instance.GetPlayerInfo().GuildId;
        // Guild ids count from 1: id 7 joins channel 7, while 0 means no guild and leaves the
        // channel.
        if (guildId >= 1)
            bridge.JoinGuildChannel(guildId);
        else
            bridge.LeaveGuildChannel(guildId);
    }
}
