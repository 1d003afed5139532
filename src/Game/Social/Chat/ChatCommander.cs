namespace Game.Social.Chat;

/// <summary>The bar under the messages: the text box, the send button and the emoji picker.</summary>
public sealed class ChatCommander : Component
{
    public Action? onClosed;
    public Action<string>? onSendMessage;
    public Action<int>? onSendEmoji;

    public required CustomInputField inputField;
    public required Button btnSend;
    public required Button btnClose;
    public required Button btnEmoji;
    public required EmojiController emojiController;

    protected override void OnStart()
    {
        btnSend.Clicked += Send;
        inputField.input.Submitted += _ => Send();
        btnClose.Clicked += () => onClosed?.Invoke();
        btnEmoji.Clicked += emojiController.Show;
        emojiController.onSend = id => onSendEmoji?.Invoke(id);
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
