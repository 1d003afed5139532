namespace Game.Social.Chat;

/// <summary>The emoji picker: a tap sends one and closes it.</summary>
public sealed class EmojiController : Component
{
    public required Node emojis;
    public required Button btnClose;

    public Action<int>? onSend;
    public Action? onHide;

    public static EmojiController Build()
    {
        var grid = Ui.Grid(7, Enum.GetValues<EmojiView.EId>().Select(id => EmojiView.Build(id).Node)).Named("Emojis");
        var close = Ui.RoundButton("ui/close", Tone.Warn, 36).Named("Close").Pin(Anchor.TopRight, -6, -6);
        var panel = Ui.Stack(grid.Pad(10, 10), close).On(Theme.Panel).Named("Picker");
        return panel.Add(new EmojiController { emojis = grid, btnClose = close });
    }

    public void Show() => Node.Active = true;

    public void Hide()
    {
        Node.Active = false;
        onHide?.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var emoji in emojis.Children.Select(child => child.Get<EmojiView>()))
            emoji.onClick = id =>
            {
                onSend?.Invoke(id);
                Hide();
            };
        btnClose.Clicked += Hide;
        Node.Active = false;
    }
}
