/*
 * Shows a banner across the ring: Play makes it visible, pops it to full size and calls Completed
 * after delaySeconds. It does not hide itself when the delay ends; CompassMessageController does
 * that in the callback.
 */
using Game.UI.Dialogs;

namespace Game.Battle.Turntable.Views;

/// <summary>A banner across the ring that stays for its delay.</summary>
public sealed class CompassMessageView : Component, IDialogHandler
{
    public Action? Completed;
    public float delaySeconds = 1.4f;
    public required Node effect;

    public static CompassMessageView Build(string name, TextId text, Tone tone)
    {
        var label = Ui.Label(text, TextStyle.Title with { Size = 60 }).Named("Text");
        var shine = Ui.Image("battle/ring_glow").Named("Effect").Size(620, 200);
        var ribbon = Ui.Stack(shine.Node, Ui.Stack(label).On(Theme.Plate(tone, 30)).Pad(44, 10)).Named(name).At(Anchor.Center, 0, 40);
        return ribbon.Add(new CompassMessageView { effect = shine.Node });
    }

    public void Show()
    {
        effect.Active = true;
        Node.Scale = Vector2.One;
    }

    public void Hide()
    {
        effect.Active = false;
        Node.Scale = Vector2.Zero;
    }

    public void Play()
    {
        Show();
        Node.KillTweens();
        // Has to follow Show, which sets full scale; otherwise the pop would have nothing to grow.
        Node.Scale = new Vector2(.4f);
        Node.TweenScale(1, .3f).Ease(Ease.OutBack);
        // Completed is read when the delay ends, so a callback replaced meanwhile is the one that
        // runs.
        After(delaySeconds, () => Completed?.Invoke());
    }

    protected override void OnCreate() => effect.Active = false;
}
