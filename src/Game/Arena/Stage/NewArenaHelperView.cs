/*
 * Pairs a group of tabs with an equal number of text pages and keeps one page visible at a time.
 * OnStart connects tab selection to the pages, opens the first and wires the close button. Showing
 * and hiding move the whole guide in and out of view.
 */
using Game.UI.Widgets;

namespace Game.Arena.Stage;

/// <summary>The guide to the arena, a few pages with a tab each.</summary>
public sealed class NewArenaHelperView : Component
{
    const int Pages = 3;
    /// <summary>
    /// Text ids run in sequence: tabs use 4740 to 4742, the title 4743 and the pages 4744 to 4746.
    /// A fourth tab would therefore collide with the title's id.
    /// </summary>
    const int FirstCaption = 4740;
    const int FirstPage = 4744;

    static readonly TextId Title = new(4743);

    public required Button btnClose;
    public required UISelectGroup select;
    public required Node[] contents;

    public static NewArenaHelperView Build()
    {
        var tabs = UISelectGroup.Build(Enumerable.Range(0, Pages).Select(page => (string)new TextId(FirstCaption + page)));
        Node[] pages = [.. Enumerable.Range(0, Pages).Select(page =>
            Ui.Label(new TextId(FirstPage + page), TextStyle.Body).Aligned(Anchor.TopLeft).Named($"Page{page}").Node)];
        var close = Ui.RoundButton("ui/close", Tone.Warn).Named("Close").Pin(Anchor.TopRight, -6, -6);
        var heading = Ui.Row(Ui.Icon("ui/book", 40), Ui.Label(Title, TextStyle.Heading)).Gap(8);
        var panel = Ui.Stack(Ui.Column(heading, Ui.Tabbed(tabs.Node, Ui.Well(pages).Grow())).Gap(8).Pad(24, 20), close.Node)
            .On(Theme.Panel).Size(760, 500).At(Anchor.Center);
        return Ui.Stack(Ui.Shade(), panel).Named("Guide").Add(new NewArenaHelperView { btnClose = close, select = tabs, contents = pages });
    }

    /// <summary>
    /// Only the position changes and the node's active state is left alone, so the chosen tab is
    /// still selected when the guide reopens.
    /// </summary>
    public void DoShow() => Node.LocalPosition = Vector3.Zero;

    public void DoHide() => Node.LocalPosition = Constants.HidePosition;

    protected override void OnStart()
    {
        // The tab number is used directly as an index into contents, so tabs and pages must keep
        // the same order and count.
        select.onSelect = page =>
        {
            foreach (var content in contents)
                content.Active = false;
            contents[page].Active = true;
        };
        // The callback is assigned before the first tag is set, so a selection raised by SetTag
        // finds it in place.
        select.SetTag(0);
        btnClose.Clicked += DoHide;
    }
}
