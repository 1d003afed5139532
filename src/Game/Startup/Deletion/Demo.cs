namespace Game.Startup.Deletion;

/// <summary>Tries the deletion module by itself, with the example account that its scene gives it.</summary>
public sealed class Demo : Component
{
    public required DeletionManager mgr;
    public required DeletionAccountEntity example;
    public IReadOnlyList<string> reasons = [];

    public void ShowAnnouncement() => mgr.onShowAnnouncement();

    protected override void OnCreate() => mgr.Init(example, reasons);
}
