/*
 * Builds the column of news tabs and fills it as the view model reports items. Build makes a fixed
 * set of buttons in a select group, OnStart hides them all and subscribes to the model, and each
 * SetSubject call on the model then reaches OnUpdate, which reveals one tab with its title and
 * new-item mark. Tabs therefore appear one at a time, and nothing here hides them again.
 */
using Engine.Binding;
using Game.Events.News.ViewModels;
using Game.UI.Buttons;
using Game.UI.Widgets;

namespace Game.Events.News.Views;

/// <summary>The column of tabs, one for each item; the last button is a spare and never becomes a tab.</summary>
public sealed class NewsSubjectView : View<NewsSubjectViewModel>
{
    public const int Tabs = 5;

    public required UISelectGroup menu { get; init; }

    public static NewsSubjectView Build()
    {
        UISelectButtonEntity[] tabs = [.. Enumerable.Range(0, Tabs).Select(index =>
            UISelectButtonEntity.WithFaces(index, chosen => Face(chosen)))];
        var group = Ui.Column(tabs.Select(tab => tab.Node)).Named("Subjects").Gap(8).Width(230)
            .Add(new UISelectGroup { Buttons = tabs });
        for (var index = 0; index < tabs.Length; index++)
            tabs[index].Node.Named($"Subject{index}");
        return group.Node.Add(new NewsSubjectView { menu = group });
    }

    /// <summary>
    /// The names Title and New, and the NewSubjectEntity holding the mark, are how OnUpdate reaches
    /// into a face; renaming Title would leave the tab without text.
    /// </summary>
    static Node Face(bool chosen)
    {
        var label = Ui.Label("", chosen ? TextStyle.Outlined with { Size = 19 } : TextStyle.Strong with { Size = 19 }).Named("Title");
        var mark = Ui.Shape(new ShapeStyle(Theme.Warn, 99) { Outline = Color.White, OutlineWidth = 2 }, Ui.Label("!", TextStyle.SmallOutlined))
            .Named("New").Size(26).Pin(Anchor.TopRight, -4, -4).Node;
        return Ui.Stack(label, mark).On(chosen ? Theme.Plate(Tone.Gold, 14) : Theme.Key(Tone.Plain, 14))
            .Named(chosen ? "On" : "Off").Pad(12, 6).Size(230, 64).With(new NewSubjectEntity { newEntity = mark });
    }

    protected override void OnStart()
    {
        foreach (var tab in menu.Buttons)
            tab.Node.Active = false;
        Model.onUpdate = OnUpdate;
    }

    public void OnUpdate(int index, string subject, bool showNew)
    {
        // With five buttons the limit is 4: indexes 0 to 3 get a tab, and a fifth item, index 4,
        // is ignored.
        if (index >= menu.Buttons.Count - 1)
            return;
        var tab = menu.Buttons[index].Node;
        tab.Active = true;
        // Inactive nodes are searched too, so a face hidden at the moment has the right title when
        // the selection swaps it in.
        foreach (var label in tab.FindAllBelow<Label>(includeInactive: true).Where(label => label.Node.Name == "Title"))
            label.Text = BBCodeConverter.ConvertText(subject);
        foreach (var entity in tab.FindAllBelow<NewSubjectEntity>(includeInactive: true))
            entity.SetVisibleNewEntity(showNew);
    }
}
