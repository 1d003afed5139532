namespace Game.Startup.Deletion.Pages;

/// <summary>Requests the deletion with the place of the chosen reason in the list.</summary>
public sealed class DeletionAnnouncementController(
    DeletionAnnouncementView page, Action<int> request, IReadOnlyList<string> reasons)
    : DeletionAbstractController<DeletionAnnouncementView>(page)
{
    public override void DoStart()
    {
        view.btnSubmit.Clicked += () => request(view.reasons.Value);
        view.Add(reasons);
    }
}
