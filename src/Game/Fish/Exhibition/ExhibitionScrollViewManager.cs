namespace Game.Fish.Exhibition;

/// <summary>The workshop's pages, one shown at a time.</summary>
public sealed class ExhibitionScrollViewManager(IReadOnlyList<ExhibitionSubjectController> pages, Vector2 dummyPosition)
{
    public const int Exhibition = 1;
    public const int Activity = 2;
    public const int DecoExchange = 3;

    public Action? OnUpdateRedPoint;
    public Action<int, int>? OnUpdateSubject;

    public void DoStart()
    {
        foreach (var page in pages)
            page.DoStart();
    }

    /// <summary>Fills every page. Each page calls back through the manager, whose own callbacks may be set later.</summary>
    public void Enter()
    {
        foreach (var page in pages)
        {
            page.Enter();
            page.onUpdateRedPoint = () => OnUpdateRedPoint?.Invoke();
            page.OnUpdateSubject = (subjectId, exhibitionId) => OnUpdateSubject?.Invoke(subjectId, exhibitionId);
        }
    }

    public void Update(int pk)
    {
        foreach (var page in pages)
            page.DoUpdate(pk);
    }

    public void Show(int tabId)
    {
        Hide();
        pages.FirstOrDefault(page => page.TabId == tabId)?.DoShow(dummyPosition);
    }

    public void Hide()
    {
        foreach (var page in pages)
            page.DoHide();
    }
}
