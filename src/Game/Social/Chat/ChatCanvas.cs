using Game.UI.Motion;

namespace Game.Social.Chat;

/// <summary>
/// The chat's canvas, made once and kept across scenes: the panel that slides in from the left with the three tabs,
/// their lists, the input bar and the emoji picker. The lists take the messages from the sign-in on; the panel around
/// them is made when the chat is first opened.
/// </summary>
static class ChatCanvas
{
    const float Width = 560;

    /// <summary>The messages scroll inside it: sized by them, it grew off the screen with its tabs and its input.</summary>
    const float Height = 620;

    static readonly TextId[] Tabs = [new(4490), new(4491), new(4492)];
    static readonly TextId Placeholder = new(4493);
    static readonly TextId Send = new(4494);
    static readonly TextId GuildNews = new(4495);

    public static ChatBridge Ensure() => ChatBridge.Existing ?? Build().Get<ChatBridge>();

    static Node Build()
    {
        var lists = new ChannelController[Tabs.Length];
        for (var number = 0; number < lists.Length; number++)
        {
            var channel = (EChannel)number;
            var content = Ui.Column().Gap(10).Named("Messages");
            var scroll = Ui.Scroll(content);
            var list = scroll.Node.Named(channel.ToString()).Grow()
                .Add(new ChannelController { channel = channel, content = content, scroll = scroll, undermost = true });
            list.Node.Active = channel == EChannel.World;
            lists[number] = list;
        }

        // The guild tab's mark, which a guild message may raise before the tab is made.
        var hint = Ui.Pressable(Ui.Shape(Theme.Plate(Tone.Warn, 99), Ui.Label(GuildNews, TextStyle.SmallOutlined)).Pad(10, 2))
            .Named("Hint").Pin(Anchor.TopRight, -30, -4);

        var channelManager = new ChatChannelManager { channel = lists };
        var chatManager = new ChatManager { channelManager = channelManager };
        // One line, which the bridge stands over the town's chat button.
        var pops = UIPopTextEffect.Build();
        pops.Node.MinSize(0).Size(440, 50).At(Anchor.BottomLeft).Active = false;
        var popCanvas = Ui.Canvas(Depth.Popup - 3, pops.Node).Named("ChatPops");
        var canvas = Ui.Canvas(Depth.Popup - 2).Named("Panels");
        var root = new Node("Chat", canvas.Node, popCanvas.Node);
        root.Add(chatManager);
        root.Add(channelManager);
        root.Add(new ChatPopTextBridge { popTextEffect = pops, chatManager = chatManager, chatCanvas = canvas, popCanvas = popCanvas });
        var bridge = new ChatBridge { chatManager = chatManager, canvas = canvas };
        root.Add(new ChatHint { hint = hint.Node, chatBridge = bridge, btnClose = hint });
        root.SetParent(App.Current.Persistent.Root);
        root.Add(bridge);
        return root;
    }

    /// <summary>The panel around the lists, with its tabs and its input bar, in the bridge's canvas.</summary>
    public static void BuildPanel(ChatBridge bridge)
    {
        var channelManager = bridge.chatManager.channelManager;
        var lists = channelManager.channel;
        var tabButtons = new Button[Tabs.Length];
        for (var index = 0; index < tabButtons.Length; index++)
        {
            var button = Ui.Button(Tabs[index], Tone.Sea).Named($"Tab{index}").Grow();
            button.Node.Add(new ChannelEntity { id = (EChannel)index });
            tabButtons[index] = button;
        }
        tabButtons[(int)EChannel.Guild].Node.Holding(bridge.Node.Get<ChatHint>().hint);
        var close = Ui.RoundButton("ui/close", Tone.Warn, 44).Named("Close");
        var tabs = Ui.Row([.. tabButtons.Select(button => button.Node), close]).Gap(8)
            .Add(new MenuSelector { buttons = tabButtons, defaultButton = tabButtons[0] });
        channelManager.selector = tabs;
        tabs.OnSelected = channelManager.OnChanged;

        var input = Ui.TextInput(Placeholder).Named("Input");
        var counter = Ui.Label("", TextStyle.Caption).Named("Counter").MinSize(44);
        var field = input.Node.Add(new CustomInputField { input = input, counter = counter });
        var emojiButton = Ui.RoundButton("ui/heart", Tone.Gold, 48).Named("EmojiButton");
        var send = Ui.Button(Send, Tone.Confirm).Named("Send").MinSize(100);
        var barClose = Ui.RoundButton("ui/down", Tone.Sea, 40).Named("Hide");
        var bar = Ui.Row(emojiButton, input.Grow(), counter, send).Gap(8);
        var commander = bar.Add(new ChatCommander
        {
            inputField = field,
            btnSend = send,
            btnClose = barClose,
            btnEmoji = emojiButton,
        });

        var panel = Ui.Column(tabs.Node, Ui.Stack(lists.Select(list => list.Node)).Grow(), bar).Gap(10).On(Theme.Panel).Pad(18, 18)
            .Size(Width, Height).Named("Panel").At(Anchor.Left, 12, 0)
            .Add(new TweenPlayer(node => node.TweenScale(1, .18f).From(.6f).Ease(Ease.OutQuad)));
        commander.panel = panel.Node;

        var outside = Ui.Pressable(Ui.Shade()).Named("Outside");
        outside.Node.SetParent(bridge.canvas.Node);
        panel.Node.SetParent(bridge.canvas.Node);
        bridge.Furnish(commander, panel, close, outside);
    }
}
