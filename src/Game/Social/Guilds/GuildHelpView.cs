/*
 * Shows the guild's help as a popup with three tabs over a stack of pages. Choosing a tab runs
 * OnUpdate, which leaves just the matching page active, and each later opening goes back to the
 * first tab.
 */
using Game.UI.Widgets;

namespace Game.Social.Guilds;

/// <summary>The guild's help pages, one for each tab.</summary>
public sealed class GuildHelpView : Component, IGuildPanel
{
    /// <summary>
    /// Tabs and pages use consecutive text ids: tabs 4923 to 4925, pages 4926 to 4928. Tab n
    /// belongs to page n, so both runs must keep the same order.
    /// </summary>
    const int FirstTab = 4923;
    const int FirstPage = 4926;
    const int Pages = 3;
    static readonly TextId Title = new(4900);

    public required UISelectGroup selectMenu;
    public required IReadOnlyList<Node> descViews;
    public required Button btnClose;

    /// <summary>
    /// Keeps OnEnable from selecting a tab before OnStart has attached the handler.
    /// </summary>
    bool started;

    public static GuildHelpView Build()
    {
        var tabs = UISelectGroup.Build(Enumerable.Range(FirstTab, Pages).Select(id => (string)new TextId(id)));
        var pages = Enumerable.Range(FirstPage, Pages).Select(id =>
        {
            var text = Ui.Label(new TextId(id), TextStyle.Body).Aligned(Anchor.TopLeft).Named($"Page{id - FirstPage}");
            return Ui.Well(text);
        }).ToList();
        var window = Ui.Window(Title, Ui.Tabbed(tabs.Node, Ui.Stack(pages))).Sized(820, 450);
        return Ui.Canvas(Depth.Popup, window).Named("GuildHelpView").With(new PopIn()).Node.Add(new GuildHelpView
        {
            selectMenu = tabs,
            descViews = pages,
            btnClose = window.Close,
        });
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void OnUpdate(int selectIndex)
    {
        foreach (var page in descViews)
            page.Active = false;
        descViews[selectIndex].Active = true;
    }

    protected override void OnEnable()
    {
        if (started)
            selectMenu.SetTag(0);
    }

    protected override void OnStart()
    {
        // The handler has to be in place before the first selection, or that selection would not
        // switch the pages.
        selectMenu.onSelect = OnUpdate;
        selectMenu.SetTag(0);
        btnClose.Clicked += Hide;
        started = true;
    }
}
