using System.Text;
using Game.UI.Texts;

namespace Game.UI.Widgets;

/// <summary>A text field with a budget of UTF-8 bytes, and a label that tells how much of it is left.</summary>
public sealed class CustomInputController : Component
{
    public required TextInput inputField;

    /// <summary>Its text takes the bytes left.</summary>
    public required UICustomText message;

    public required int maxBytesSize;

    /// <summary>Refuses white space.</summary>
    public bool enableReplaceBlank;

    public string GetText() => inputField.Text;

    public void SetText(string text) => inputField.Text = text;

    protected override void OnStart()
    {
        inputField.Changed += OnChanged;
        inputField.Filter = (typed, next) =>
            !(enableReplaceBlank && char.IsWhiteSpace(next)) && BytesLeft(typed) >= BytesOf(next);
        Show(BytesLeft(inputField.Text));
    }

    // Each half of a surrogate pair is asked about by itself, and stands for the whole pair.
    static int BytesOf(char next) => char.IsSurrogate(next) ? 4 : new Rune(next).Utf8SequenceLength;

    int BytesLeft(string text) => maxBytesSize - Encoding.UTF8.GetByteCount(text);

    void OnChanged(string text)
    {
        Log.Info($"Characters left:{BytesLeft(text)}");
        Show(BytesLeft(text));
    }

    /// <summary>A text set from code may be over the budget.</summary>
    void Show(int bytesLeft) => message.Text([$"{Math.Max(bytesLeft, 0)}"]);
}
