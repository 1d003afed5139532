namespace Game.Startup.Deletion.Pages;

/// <summary>The widgets of the page that follows a request.</summary>
public sealed class DeletionWaitingView : DeletionAbstractView
{
    public required Label productName;
    public required Label username;
    public required Label pinId;
    public required Label expiredTime;
}
