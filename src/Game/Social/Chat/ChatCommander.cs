namespace Game.Social.Chat;

/// <summary>
/// The bar under the messages: the text box, the send button and the emoji picker, which is built under the panel the
/// first time it is asked for, with its twenty-eight pictures.
/// </summary>
public sealed class ChatCommander : Component
{
    public Action? onClosed;
    public Action<string>? onSendMessage;
    public Action<int>? onSendEmoji;

    public required CustomInputField inputField;
    public required Button btnSend;
    public required Button btnClose;
    public required Button btnEmoji;
    /// <summary>The chat's panel, which the picker goes under; set once the panel around the bar is built.</summary>
    public Node panel = null!;

    EmojiController? emojiController;

    /// <summary>The picker, once it has been asked for.</summary>
    public EmojiController? Picker => emojiController;

    protected override void OnStart()
    {
        btnSend.Clicked += Send;
        inputField.input.Submitted += _ => Send();
        btnClose.Clicked += () => onClosed?.Invoke();
        btnEmoji.Clicked += ShowEmoji;
    }

    void ShowEmoji()
    {
        if (emojiController is null)
        {
            emojiController = EmojiController.Build();
            emojiController.Node.Pin(Anchor.Bottom, 0, 100).SetParent(panel);
            emojiController.onSend = id => onSendEmoji?.Invoke(id);
        }
        emojiController.Show();
    }

    /// <summary>Hands the text on and empties the box, whatever then becomes of the text.</summary>
    void Send()
    {
        var text = inputField.Text;
        if (text == "")
            return;
        onSendMessage?.Invoke(text);
        inputField.Text = "";
    }
}
