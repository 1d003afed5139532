namespace Game.Startup.Deletion.Pages;

/// <summary>The widgets of the page that asks why the account is to go.</summary>
public sealed class DeletionAnnouncementView : DeletionAbstractView
{
    public required Dropdown reasons;

    public void Add(IEnumerable<string> texts) => reasons.Options = [.. reasons.Options, .. texts];
}
