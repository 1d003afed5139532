namespace Game.Startup.Deletion.Pages;

/// <summary>The widgets of the page that stands in for the login of an account being deleted.</summary>
public sealed class DeletionAccountBlockedView : DeletionAbstractView
{
    public required Label username;
    public required Label pinCode;
    public required Label expiredTime;
}
