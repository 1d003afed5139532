using System.Text;

namespace Game.Social.Chat;

/// <summary>The chat's text box, with a budget of UTF-8 bytes and a counter of what is left of it.</summary>
public sealed class CustomInputField : Component
{
    public const string ReplayCommandSymbol = "/@/";

    public required TextInput input;
    public required Label counter;

    public int maxBytes = 90;
    public bool filterWhiteSpace;
    public string counterTemplate = ReplayCommandSymbol;

    public Action<string>? onChanged;

    public string Text
    {
        get => input.Text;
        set => input.Text = value;
    }

    public int BytesLeft => maxBytes - Encoding.UTF8.GetByteCount(input.Text);

    protected override void OnStart()
    {
        // The new character's own bytes are not counted, so the last one may go over by up to three bytes.
        input.Filter = (_, c) => BytesLeft > 0 && !(filterWhiteSpace && char.IsWhiteSpace(c));
        input.Changed += OnChanged;
        Refresh();
    }

    void OnChanged(string text)
    {
        Refresh();
        onChanged?.Invoke(text);
    }

    void Refresh() => counter.Text = counterTemplate.Replace(ReplayCommandSymbol, $"{BytesLeft}");
}
