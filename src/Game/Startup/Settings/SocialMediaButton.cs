/*
 * Build makes a small card with icon and caption and stores the address with it; OnStart wires the
 * click. The address is read at the click, so a change to url before then counts.
 */
namespace Game.Startup.Settings;

/// <summary>A button that opens a web page.</summary>
public sealed class SocialMediaButton : Component
{
    public required Button btn;
    public required string url;

    public static SocialMediaButton Build(string icon, string caption, string url)
    {
        var face = Ui.Row(Ui.Icon(icon, 28), Ui.Label(caption, TextStyle.Small)).Gap(6).With(new Shape(Theme.Card())).Pad(12, 0);
        var button = Ui.Pressable(face).Height(46);
        return button.Node.Add(new SocialMediaButton { btn = button, url = url });
    }

    protected override void OnStart() => btn.Clicked += () => WebPage.Open(url);
}
