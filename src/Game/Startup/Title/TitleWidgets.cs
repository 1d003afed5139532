using Game.UI.Widgets;

namespace Game.Startup.Title;

/// <summary>What the start-up screens lay over the title picture.</summary>
public static class TitleWidgets
{
    public static Label Version() => Ui.Label(style: TextStyle.SmallOutlined).Named("Version").At(Anchor.BottomRight, -18, 12);

    public static Node Loading(string captionKey, UiLoadingProgress bar) =>
        Ui.Column(BuiltInText.Label(captionKey, TextStyle.Outlined), Ui.Shape(Theme.Bubble, bar).Pad(8))
            .Gap(6).Width(560).At(Anchor.Bottom, y: 44);

    /// <summary>A parked window with a picture, a message and its buttons.</summary>
    public static Node Notice(string titleKey, string icon, Label message, params Button[] buttons) =>
        BuiltInText.Window(titleKey, Ui.Column(
                Ui.Row(Ui.Icon(icon, 84), message.Aligned(Anchor.Left).Named("Message").Grow()).Gap(Theme.WideGap).Pad(Theme.Gap),
                buttons.Length == 0 ? null : Ui.Row(Widened(buttons)).Gap(Theme.WideGap).Centered())
                .Gap(Theme.WideGap))
            .Named(titleKey).MovedTo(10000, 10000, 10000).Node;

    static Node[] Widened(Button[] buttons)
    {
        var nodes = new Node[buttons.Length];
        for (var index = 0; index < buttons.Length; index++)
            nodes[index] = buttons[index].MinSize(220).Node;
        return nodes;
    }

    /// <summary>A notice whose texts are the built-in ones of this key.</summary>
    public static Node Notice(string key, string icon, Button button) =>
        Notice(key, icon, BuiltInText.Label($"{key}.Message", TextStyle.Body), button);
}
