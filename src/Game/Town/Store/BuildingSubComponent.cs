/*
 * Builds the strip of theme tabs and remembers which one is chosen. A click or an outside call
 * goes to SetTag, which stores the id and calls the bound callback; the store then rebuilds its
 * list, and the decoration page asks Success about each row.
 */
using Game.Town.Store.Themes;
using Game.UI.Buttons;

namespace Game.Town.Store;

/// <summary>The tabs that narrow decorations to one theme. A tab's id is its place plus one, and a store tab id.</summary>
public sealed class BuildingSubComponent : Component
{
    const int AllThemes = 1;

    static readonly TextId All = new(2807);
    static readonly ShapeStyle Resting = new(Theme.Paper, 99) { Outline = Theme.Inset.Darker(.15f), OutlineWidth = 2 };

    Action<int>? onSelect;
    int currentIndex;

    public required IReadOnlyList<UISelectButtonEntity> buttons { get; init; }
    public required ScrollArea strip { get; init; }

    /// <summary>
    /// Ids count from 1 and places from 0, so id 3 is buttons[2]. The clamp sends 0, the value
    /// before any choice, to the first tab, and an id past the end to the last.
    /// </summary>
    UISelectButtonEntity Current => buttons[Math.Clamp(currentIndex - 1, 0, buttons.Count - 1)];

    public static BuildingSubComponent Build()
    {
        UISelectButtonEntity[] tabs =
        [
            Chip(AllThemes, All).Named("All"),
            .. DecoTheme.All.Select(theme => Chip(theme.TabId, theme.Title).Named(theme.Name)),
        ];
        var row = Ui.Row(tabs.Select(tab => tab.Node)).Gap(6);
        var strip = new Node("ThemeTabs").With(new Mask()).Height(44).Pad(2).Add(new ScrollArea(Axis.Horizontal, row));
        // The component sits on the strip's own node, so Show and Hide switch the whole strip.
        return strip.Node.Add(new BuildingSubComponent { buttons = tabs, strip = strip });
    }

    public void Bind(Action<int> select) => onSelect = select;

    public int GetCurrentIndex() => currentIndex;

    public void SetTag(int tag)
    {
        // Must be stored before the callback, because the rebuild it starts reads the new theme
        // through Success.
        currentIndex = tag;
        onSelect?.Invoke(tag);
        MarkCurrent();
        strip.Reveal(Current.Node);
    }

    /// <summary>Whether a store row of this tab id passes the chosen theme.</summary>
    public bool Success(int tabId) => currentIndex <= AllThemes || tabId == Current.Id;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    protected override void OnCreate()
    {
        foreach (var tab in buttons)
            tab.Button.Clicked = () => SetTag(tab.Id);
        MarkCurrent();
    }

    static UISelectButtonEntity Chip(int id, string caption) => UISelectButtonEntity.WithFaces(id, chosen => Ui.Shape(
        chosen ? Theme.Plate(Tone.Sea, 99) : Resting,
        Ui.Label(caption, chosen ? TextStyle.SmallOutlined : TextStyle.Small)).Pad(18, 0).MinSize(96, 36));

    void MarkCurrent()
    {
        // The chosen tab cannot be clicked again, which spares a rebuild with the same theme.
        foreach (var tab in buttons)
            tab.Button.Interactable = tab != Current;
    }
}
