using Game.Tasks.Newbie.Controller;

namespace Game.Tasks.Newbie;

/// <summary>The programme's day pages, of which the chosen one shows.</summary>
public sealed class NewbieHandler(List<NewbieTaskPageController> pageControllers)
{
    int currentSelectId;

    public void DoChanged(int id)
    {
        currentSelectId = id;
        DoShow();
    }

    public void DoShow()
    {
        DoHide();
        pageControllers[currentSelectId].DoShow();
    }

    public void DoHide()
    {
        foreach (var page in pageControllers)
            page.DoHide();
    }

    /// <summary>Redraws a task row's slot on the shown page.</summary>
    public void Refresh(int id) => pageControllers[currentSelectId].DoRefresh(id);
}
