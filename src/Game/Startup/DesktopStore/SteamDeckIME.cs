namespace Game.Startup.DesktopStore;

/// <summary>Brings up the store's on-screen keyboard when its text field is pressed.</summary>
public sealed class SteamDeckIME : Component, IPressHandler
{
    public TextInput? inputField;
    public string defaultText = "Enter Text";
    public int maxInputLength = 256;

    public void OnPress(PointerEvent pointer)
    {
        if (inputField is { } field)
            OmbraSteamManager.Instance?.Store?.ShowKeyboard(defaultText, maxInputLength, field.Text, text => field.Text = text);
    }

    protected override void OnCreate() => inputField ??= Node.Find<TextInput>();
}
