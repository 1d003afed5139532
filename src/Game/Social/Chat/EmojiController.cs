/*
 * Builds a grid of emoji buttons in a panel that starts hidden, and reports the tapped one through
 * onSend. ChatCommander builds it once, then calls Show each time the picker is wanted.
 */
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
        var views = new Node[(int)EmojiView.EId.Id28];
        // Subtracting Id01 puts the first emoji in slot 0, so the grid follows the order of the
        // ids.
        for (var id = EmojiView.EId.Id01; id <= EmojiView.EId.Id28; id++)
            views[id - EmojiView.EId.Id01] = EmojiView.Build(id).Node;
        var grid = Ui.Grid(7, views).Named("Emojis");
        var close = Ui.RoundButton("ui/close", Tone.Warn, 36).Named("Close").Pin(Anchor.TopRight, -6, -6);
        var panel = Ui.Stack(grid.Pad(10, 10), close).On(Theme.Panel).Named("Picker").Inactive();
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
                // onSend is read at the tap, so it may be set after Build; it runs before Hide
                // raises onHide.
                onSend?.Invoke(id);
                Hide();
            };
        btnClose.Clicked += Hide;
    }
}
