/*
 * Shows a help window with two tabs, one page visible at a time. Build makes the parts, OnCreate
 * hides both pages, and OnStart connects the tabs and the close button and picks the first page.
 * DoShow and DoHide switch only the whole window, so the page chosen last is still there when it
 * opens again.
 */
using Game.UI.Widgets;

namespace Game.Arena.Older;

/// <summary>The older arena's help: how it is played, and what the ranks earn.</summary>
public sealed class GlobalHelpView : Component
{
    /// <summary>
    /// These numbers are the positions of the tabs in Build; changing the order there means
    /// changing them too.
    /// </summary>
    const int HelpPage = 0;
    const int RewardPage = 1;

    public required Node HelpGo;
    public required Node RewardGo;
    public Button? btnClose;
    public required UISelectGroup UiSelectGroup;

    public static GlobalHelpView Build()
    {
        var tabs = UISelectGroup.Build(new TextId(4763), new TextId(4742)).Named("HelpTabs");
        var help = Ui.Label(new TextId(4764), TextStyle.Body).Aligned(Anchor.TopLeft).Named("HelpPage").Node;
        var reward = Ui.Label(new TextId(4765), TextStyle.Body).Aligned(Anchor.TopLeft).Named("RewardPage").Node;
        var close = Ui.RoundButton("ui/close", Tone.Warn).Named("Close").Pin(Anchor.TopRight, -6, -6);
        var panel = Ui.Stack(Ui.Column(Ui.Tabbed(tabs.Node, Ui.Well(help, reward).Grow())).Pad(24, 20), close.Node)
            .On(Theme.Panel).Size(720, 460).At(Anchor.Center);
        return Ui.Stack(Ui.Shade(), panel).Named("Help")
            .Add(new GlobalHelpView { HelpGo = help, RewardGo = reward, btnClose = close, UiSelectGroup = tabs });
    }

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;

    protected override void OnCreate() => HelpGo.Active = RewardGo.Active = false;

    protected override void OnStart()
    {
        UiSelectGroup.onSelect = page =>
        {
            // An index without a page leaves the current page in view instead of hiding both.
            if (page is not (HelpPage or RewardPage))
                return;
            HelpGo.Active = page == HelpPage;
            RewardGo.Active = page == RewardPage;
        };
        // Comes after onSelect is set, so that this first choice can reach the handler and open
        // the help page.
        UiSelectGroup.SetTag(HelpPage);
        btnClose?.Clicked += DoHide;
    }
}
