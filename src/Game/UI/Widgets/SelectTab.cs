using Engine.Sound;
using Game.UI.Buttons;

namespace Game.UI.Widgets;

/// <summary>The two looks of a tab of a <see cref="UISelectGroup"/>, whose chosen tab is the one that cannot be clicked.</summary>
public sealed class SelectTab(Button button, Node chosen, Node other) : Component, IPressHandler
{
    static readonly Color Hovered = new(.94f, .94f, .94f);

    readonly TintGroup tint = other.GetOrAdd<TintGroup>();

    /// <param name="face">Builds the look of the tab when it is chosen, or when it is not.</param>
    public static UISelectButtonEntity Build(int id, Func<bool, Node> face)
    {
        var (chosen, other) = (face(true).Inactive(), face(false));
        return Ui.Stack(other, chosen).Named("Tab").With(new Button(), out var button).With(new SelectTab(button, chosen, other))
            .Add(new UISelectButtonEntity { id = id });
    }

    /// <summary>A small round tab, for a strip of filters.</summary>
    public static UISelectButtonEntity Chip(int id, string caption) => Build(id, chosen => Ui.Shape(
        chosen ? Theme.Plate(Tone.Sea, 99) : new ShapeStyle(Theme.Paper, 99) { Outline = Theme.Inset.Darker(.15f), OutlineWidth = 2 },
        Ui.Label(caption, chosen ? TextStyle.SmallOutlined : TextStyle.Small)).Pad(18, 0).MinSize(96));

    /// <summary>A row of tabs for <see cref="Ui.Tabbed"/>.</summary>
    public static UISelectGroup Row(params IEnumerable<(string Name, string Caption)> tabs)
    {
        var buttons = tabs.Select((tab, id) => Build(id, chosen => Ui.TabFace(tab.Caption, chosen)).Named(tab.Name)).ToList();
        return Ui.Row(buttons.Select(button => button.Node)).Named("Tabs").Add(new UISelectGroup { Buttons = buttons });
    }

    public void OnPress(PointerEvent pointer)
    {
        if (button.Interactable)
            Audio.PlayEffect("click");
    }

    protected override void OnLateUpdate()
    {
        chosen.Active = !button.Interactable;
        other.Active = button.Interactable;
        tint.Tint = button.IsHovered ? Hovered : Color.White;
    }
}
