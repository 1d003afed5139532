/*
 * Builds a bubble and plays its short life. BubbleMessageHandler clones one, fills in text and
 * icon and calls Run, then calls MakeRoom on the older bubbles with the height of the new one.
 * Run's sequence ends by destroying the node, so the handler keeps no list of bubbles to clear.
 */
using Game.UI.Texts;

namespace Game.UI.Bubbles;

/// <summary>One bubble text. It pops up, is pushed higher by each newer one, and fades.</summary>
public sealed class PopMessageEntity : Component, IPopEntity
{
    const float ReadingSeconds = 2;
    const float MoveSeconds = .18f;

    static readonly ShapeStyle Ground = new(Theme.Ink.WithAlpha(.92f), 26) { Outline = Color.White, OutlineWidth = 2 };

    readonly Image icon = Ui.Icon(size: 38).Inactive();
    readonly UICustomText text = UICustomText.Build(style: TextStyle.Strong with { Color = Color.White, Wraps = true });
    float height;

    public static Node Build()
    {
        var bubble = new PopMessageEntity();
        return Ui.Row(bubble.icon, bubble.text.Named("Text").MaxWidth(820)).Named("Bubble").Centered().Pad(28, 7).MinSize(220, 52)
            .At(Anchor.Center, 0, 110).With(new Shape(Ground), bubble);
    }

    public void SetText(string txt) => text.Text(txt);

    public void SetIcon(Sprite picture) => icon.Sprite = picture;

    public void SetVisible(bool visible) => icon.Node.Active = visible;

    public void Run()
    {
        Node.Scale = new Vector2(.6f);
        Tween.Sequence(Node)
            .Then(Node.TweenScale(1, MoveSeconds).Ease(Ease.OutBack))
            .Wait(ReadingSeconds)
            .Then(Node.TweenAlpha(0, .35f))
            .OnComplete(Node.Destroy);
    }

    /// <summary>
    /// Adds each push to the sum in height, so one that comes during an earlier tween still aims at
    /// the full distance: two rooms of 52 give targets of 58 and then 116.
    /// </summary>
    public void MakeRoom(float room) => Node.TweenLocalY(height += room + 6, MoveSeconds);
}
