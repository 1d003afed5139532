/*
 * Shows one page at a time in a horizontal scroll area and keeps a toggle per page in step with
 * it. Dots, drags, the timer in Advance and outside callers all go through MoveToPage, which only
 * records the new index and restarts moveTime; OnUpdate then eases the scroll position towards
 * Target. A drag stops the timer and holds the easing back until MoveToPage accepts a page. Until
 * OnStart has set isReady, page changes are ignored.
 */
namespace Game.UI.Scrolling;

/// <summary>Pages that turn by themselves or by a drag, with a dot for each. It sits on its scroll area's node.</summary>
public sealed class BannerWidget : Component, IDragHandler
{
    public required ScrollArea rect;
    public required ToggleGroup toggleGroup;

    /// <summary>Page turns a second.</summary>
    public float speed = 4;

    /// <summary>The least share of the whole way that a drag must cover to turn a page.</summary>
    public float minDragOffset = .06f;

    public float autoDragTime = 5;

    Routine? advancing;
    float dragStart;
    float moveTime;
    bool isDragged;
    bool isReady;

    public int CurrentIndex { get; private set; }

    IReadOnlyList<Node> Pages => rect.Content.Children;
    /// <summary>
    /// Scroll positions run from 0 to 1, so page 1 of 4 lies at 1/3. A single page gives 0 and
    /// avoids a division by zero.
    /// </summary>
    float Target => Pages.Count > 1 ? (float)CurrentIndex / (Pages.Count - 1) : 0;

    public static BannerWidget Build(params Node[] pages)
    {
        var group = new ToggleGroup();
        // The dots are made in page order, since a toggle is matched to its page by index alone.
        var dots = Ui.Row(pages.Select((_, index) => Dot(group).Named($"Dot{index}").Node)).Gap(2).At(Anchor.Bottom, 0, 4)
            .Float();
        var scroll = new Node("Banner").With(new Mask { Radius = Theme.Water.Radius })
            .Add(new ScrollArea(Axis.Horizontal, Ui.Row(pages).Gap(0)));
        return scroll.Holding(dots).Node.Add(new BannerWidget { rect = scroll, toggleGroup = group });
    }

    /// <summary>An index outside the pages is ignored.</summary>
    public void MoveToPage(int index)
    {
        if (!isReady || index < 0 || index >= Pages.Count)
            return;

        (isDragged, moveTime, CurrentIndex) = (false, 0, index);
        // Set silently, so that the toggle's Changed handler does not call MoveToPage again.
        UpdateToggles(index);
    }

    public void MoveNext() => MoveToPage(CurrentIndex + 1);

    public void MovePre() => MoveToPage(CurrentIndex - 1);

    public void UpdateToggles(int index) => toggleGroup.Toggles[index].SetSilently(true);

    public void OnDragBegin(PointerEvent pointer)
    {
        advancing?.Stop();
        (isDragged, dragStart) = (true, rect.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The scroll area follows the pointer by itself.
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!isReady)
            return;

        var moved = rect.Position - dragStart;
        // With five pages one page is .25 of the way, so the default .06 asks for about a quarter
        // of a page. A shorter drag eases back to the current page.
        if (Math.Abs(moved) < minDragOffset)
        {
            MoveToPage(CurrentIndex);
            return;
        }

        // Only the direction counts: a drag across two pages still turns one.
        MoveToPage(CurrentIndex + Math.Sign(moved));
        advancing = StartRoutine(Advance());
    }

    protected override void OnStart()
    {
        // Toggles are looked up by page index, so the counts must match; otherwise isReady stays
        // false and the banner does not turn.
        if (Pages.Count != toggleGroup.Toggles.Count)
        {
            Log.Error("DragToggleScrollView init failed! toggle count not equal image count");
            return;
        }

        Node.RebuildLayout();
        foreach (var (index, page) in Pages.Index())
        {
            page.Width(rect.ViewLength);
            // A dot that goes off passes -1, which MoveToPage ignores, so only the dot that goes
            // on turns the page.
            toggleGroup.Toggles[index].Changed += on => MoveToPage(on ? index : -1);
        }

        isReady = Pages.Count > 0;
        MoveToPage(0);
        // Called by hand because OnEnable starts no timer before isReady is set.
        OnEnable();
    }

    protected override void OnEnable()
    {
        // The check for a running routine keeps two timers from turning pages at once.
        if (isReady && advancing is not { IsRunning: true })
            advancing = StartRoutine(Advance());
    }

    protected override void OnUpdate()
    {
        if (!isReady || isDragged)
            return;

        moveTime += Time.Delta;
        // Starts from the current position each frame while the factor grows, so the move speeds
        // up towards its end. At speed 4 the factor reaches 1 after a quarter of a second.
        rect.Position = Maths.Lerp(rect.Position, Target, moveTime * speed);
    }

    static Toggle Dot(ToggleGroup group)
    {
        var mark = Ui.Shape(new ShapeStyle(Theme.Gold, 99)).Size(10);
        return Ui.Stack(Ui.Shape(Theme.Field, mark).Size(16)).Size(24).Add(new Toggle { WhenOn = mark, Group = group });
    }

    IEnumerator<Wait> Advance()
    {
        while (true)
        {
            yield return Wait.Seconds(autoDragTime);
            // The remainder wraps the last page to the first: with three pages, (2 + 1) % 3 is 0.
            MoveToPage((CurrentIndex + 1) % Pages.Count);
        }
    }
}
