using System.Runtime.CompilerServices;

namespace Game.Social.Chat;

/// <summary>
/// One channel's list of messages, oldest first. Once it has counted its capacity, each new message pushes the oldest
/// out. The player's own messages always bring the newest into view; others' do so when the list sits at the bottom.
/// </summary>
public sealed class ChannelController : Component
{
    public Action<EChannel, string>? OnPopMessage;
    public Action<EChannel>? OnDirty;

    public required EChannel channel;
    public required Node content;
    public required ScrollArea scroll;

    public bool undermost;
    public float maximumWords = 26;

    readonly List<IChatView> shown = [];
    MessageCounter counter = new(20);
    ChatMessageBubble? bubbles;
    ChatMessageEmoji? emojis;
    bool pending;
    int delay;
    bool snap = true;

    public IReadOnlyList<IChatView> Shown => shown;

    // The builders are made on first use: a list that is not shown has not started when its history arrives.

    public void SetCapacity(int capacity) => counter = new MessageCounter(capacity);

    public void Add(ChatMessageProto message, bool me, bool showHint)
    {
        IChatView view;
        switch ((EChatMessageType)message.Type)
        {
            case EChatMessageType.Message:
                view = (bubbles ??= new ChatMessageBubble(content, maximumWords)).Create(message, me);
                OnPopMessage?.Invoke(channel, message.Message);
                break;
            case EChatMessageType.Emoji:
                view = Emoji(message, me);
                break;
            default:
                Log.Warning($"No chat message has the type:{message.Type}");
                return;
        }

        shown.Add(view);
        counter.Add();
        if (counter.IsFull)
        {
            shown[0].Root.Destroy();
            shown.RemoveAt(0);
        }
        if (undermost)
            pending = true;
        if (me)
        {
            scroll.Position = 0;
            (snap, pending) = (true, true);
        }
        else if (showHint)
        {
            OnDirty?.Invoke(channel);
        }
    }

    /// <summary>
    /// Never built into <see cref="Add"/>, whose code would then load the emoji views' types at the first message,
    /// though a town's history seldom holds an emoji.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    IChatView Emoji(ChatMessageProto message, bool me) => (emojis ??= new ChatMessageEmoji(content)).Create(message, me);

    protected override void OnStart() => scroll.Changed += position =>
    {
        if (position < .5f)
            snap = position <= .2f;
    };

    // A scroll waits a frame, for the layout to have taken the new view.
    protected override void OnLateUpdate()
    {
        if (!snap)
            return;
        if (delay == 1)
        {
            pending = false;
            scroll.Position = 0;
            delay = 0;
        }
        if (pending)
            delay++;
    }
}
