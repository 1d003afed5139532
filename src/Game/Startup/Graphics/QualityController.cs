/*
 * Build lays out four cards in a window that starts inactive, and DoShow and DoHide switch it on
 * and off. OnCreate ties the selector to the shared quality settings, so a pick is applied and
 * stored at once, with no confirming step.
 */
using Game.UI.Buttons;
using Game.UI.Widgets;
using static Game.Startup.Graphics.GameQualitySettingUtils;

namespace Game.Startup.Graphics;

/// <summary>The panel on which the player picks a quality level.</summary>
public sealed class QualityController : Component
{
    public static readonly TextId Title = new(3206);

    static readonly TextId Hint = new(3222);
    /// <summary>
    /// The order must follow EQualityLevel from Low to Ultra, because a card's position alone
    /// decides its level.
    /// </summary>
    static readonly TextId[] LevelNames = [new(3218), new(3219), new(3220), new(3221)];

    public required UISelectGroup selector;
    public required Button btnClose;

    public static QualityController Build()
    {
        UISelectButtonEntity[] cards =
            [.. LevelNames.Select((_, index) => UISelectButtonEntity.WithFaces(index, chosen => Card(index, chosen)))];
        var selector = Ui.Row(cards.Select(card => card.Grow().Node)).Add(new UISelectGroup { Buttons = cards });
        var window = Ui.Window(Title, Ui.Column(selector, Ui.Label(Hint, TextStyle.Body)).Gap(Theme.WideGap)).Sized(720);
        return window.Named("Quality").Inactive()
            .Node.Add(new QualityController { selector = selector, btnClose = window.Close });
    }

    public void DoShow() => Node.MovedTo(0, 0).Active = true;

    public void DoHide() => Node.MovedTo(0, 0).Active = false;

    protected override void OnCreate()
    {
        var quality = GameQualitySettingUtils.GameQualitySettings.Current;
        btnClose.Clicked += DoHide;
        // Cards count from 0 and levels from 1: card 0 sets Low, card 3 Ultra. The next line
        // reverses this, and needs a level already set, since 0 would give -1.
        selector.onSelect = index => quality.GraphicsLevel = (EQualityLevel)(index + 1);
        selector.SetDefault((int)quality.GraphicsLevel - 1);
    }

    static Node Card(int index, bool chosen)
    {
        // Each card has four stars, of which index + 1 are filled: one for Low, all four for
        // Ultra.
        var stars = LevelNames.Select((_, star) => Ui.Icon(star <= index ? "ui/star" : "ui/star_empty", 28).Node);
        // The picture grows from 56 to 80 with the level; the fixed height of 80 keeps the names
        // below it aligned.
        var content = Ui.Column(Ui.Icon("ui/picture", 56 + 8 * index).Height(80), Ui.Label(LevelNames[index], TextStyle.Heading))
            .Holding(Ui.Row(stars).Gap(2).Centered());
        return Ui.Shape(Theme.Card(chosen ? Tone.Gold : Tone.Plain), content).Pad(12).Width(158)
            .Holding(chosen ? Ui.Emblem("ui/check", Tone.Confirm, 38).Named("Chosen").Pin(Anchor.TopLeft, 10, -10) : null);
    }
}
