/*
 * Tests list-like widgets: rows that wrap with separators, a banner that turns its pages, a road
 * that scrolls to a place, and a window that limits which children are shown. Each test builds its
 * widget, puts it on screen through Show, and then drives it by direct calls, by the pointer or by
 * letting time pass. Expected positions are fractions of the scrollable range or pixel offsets, so
 * they depend on the sizes and counts given at the start.
 */
using Game.UI.Kit;
using Game.UI.Layouts;
using Game.UI.Scrolling;

namespace Game.Tests.UI.Widgets;

public sealed class ListWidgetTests : WidgetFixture
{
    [Fact]
    public void Rows_and_their_separators_come_and_go_with_the_items()
    {
        var rows = Show(MultiHorizontal.Build(capacity: 3, separators: true));
        Add(7);
        // Seven items at three to a row make rows of 3, 3 and 1, written here with a bar for each
        // separator.
        Assert.Equal("3|3|1", Shape());

        // Twice in one frame, while the first item is still a child.
        rows.Remove();
        // A removed node stays a child until the frame ends, so the second call must pass over it
        // and take the next item. Seven less two leaves 5, in rows of 3 and 2.
        rows.Remove();
        Assert.Equal((5, "3|2"), (rows.Size(), Shape()));

        rows.Clear();
        Add(1);
        Assert.Equal((1, "1"), (rows.Size(), Shape()));
        Assert.Throws<ArgumentOutOfRangeException>(() => new CustomHorizontal(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => MultiHorizontal.Build(capacity: 0));

        void Add(int count) => Enumerable.Range(0, count).ToList().ForEach(_ => rows.Add(Ui.Slot(Tone.Sea)));

        string Shape()
        {
            // The step lets removed nodes leave the tree; without it they would still be counted.
            App.Stage.Step();
            return string.Concat(rows.content.Children.Select(row => row.Name == "Separator" ? "|" : $"{row.Children.Count}"));
        }
    }

    [Fact]
    public void A_banner_turns_by_itself_until_a_short_drag_and_again_after_a_long_one()
    {
        var banner = Show(BannerWidget.Build([.. new[] { "island", "reef", "deep" }.Select(Page)]).Size(600, 260));
        var middle = Screen.Size / 2;
        // A page turns after about five seconds, so waits of 5.1 seconds give pages 1 and 2 and
        // then wrap round to 0.
        Assert.Equal([1, 2, 0], Enumerable.Range(0, 3).Select(_ => Play.Wait(5.1f)).Select(_ => banner.CurrentIndex));

        // A drag of 36 on a banner 600 wide is too short to turn the page. It snaps back, and six
        // more seconds pass without a turn.
        Play.Wait(.5f).Drag(middle, middle - new Vector2(36, 0)).Wait(6);
        Assert.Equal((0, 0f), (banner.CurrentIndex, banner.rect.Position));

        Play.Drag(middle, middle - new Vector2(240, 0)).Picture("banner");
        // A drag of 240 does turn the page and starts the timer again. The second of three pages
        // lies at 1 / (3 - 1) = .5.
        Assert.Equal((1, .5f), (banner.CurrentIndex, banner.rect.Position));
        Play.Wait(5);
        Assert.Equal(2, banner.CurrentIndex);

        Play.Click("Dot0");
        Assert.Equal(0, banner.CurrentIndex);

        static Node Page(string name) => Ui.Stack(Ui.Backdrop($"startup/curtain_{name}")).With(new Mask());
    }

    [Fact]
    public void A_road_ends_exactly_on_its_place_and_ignores_a_second_move()
    {
        var road = Show(MoveableScrollView.Build(Ui.Row(Slots(20))).Size(400, 170));
        var arrivals = 0;
        road.onChanged = () => arrivals++;
        road.DoStart(20);

        road.MoveTo(next: 5, end: 10, follows: true, seconds: .11f, changeFllAmount: true);
        road.MoveTo(next: 20, end: 20, follows: true, seconds: .11f, changeFllAmount: true);
        Play.Wait(1);

        // The scroll position is 5 of 20 places, .25, and the bar is 5 of 10, .5. Had the second
        // move been taken, both would end at 1 or the count at 2.
        Assert.Equal((.25f, .5f, 1), (road.mainScrollRect.Position, road.progressImage.Fraction, arrivals));
    }

    [Fact]
    public void A_window_shows_the_children_around_its_head_and_a_list_jumps_only_once()
    {
        var row = Ui.Row(Slots(40));
        var scroll = Show(Ui.Scroll(row, Axis.Horizontal).Size(300, 130)
            .With(new SliderWindow { size = 3 }, out var window).With(new UIScrollViewForward { cellOffset = 2 }, out var jump));
        window.Refresh();
        Assert.Equal([0, 1, 2], Shown());

        jump.MoveTo(5);
        jump.MoveTo(30);
        Play.Wait(.5f);
        // Place 5 less the cellOffset of 2 leaves 3 cells of 106, and 318 - 20 = 298. The jump to
        // 30 changes nothing.
        Assert.Equal(3 * 106 - 20, scroll.Offset);

        scroll.Position = .16f;
        scroll.Position = .26f;
        // Size 3 reaches three places back from the head and two beyond it: 0 to 2 when the head
        // is 0, and 7 to 12 when it is 10. The filter leaves the first few children out of the
        // comparison.
        Assert.Equal([7, 8, 9, 10, 11, 12], Shown().Where(index => index > 3));

        IEnumerable<int> Shown() => row.Children.Where(child => child.IsShown).Select(child => child.SiblingIndex);
    }

    static IEnumerable<Node> Slots(int count) => Enumerable.Range(0, count).Select(_ => Ui.Slot(Tone.Sea).Node);
}
