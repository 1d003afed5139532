/*
 * Starts both amounts at 0 and turns the two buttons into onSend and onClosed. It sends nothing
 * itself: the owner of onSend reads the amounts.
 */
namespace Game.Social.Cooperation;

/// <summary>The editor of the player's own amounts.</summary>
public sealed class CooperationInspector : Component
{
    public required Button btnSend;
    public required Button btnClose;
    public required CooperationResourceView goldCoinResource;
    public required CooperationResourceView fishCoinResource;

    /// <summary>
    /// Passed to SetBounds together with what the wallet holds.
    /// </summary>
    public Vector2 goldRange = new(0, 1000);
    public Vector2 fishCoinRange = new(0, 100);

    public Action? onSend;
    public Action? onClosed;

    protected override void OnStart()
    {
        (goldCoinResource.field.Text, fishCoinResource.field.Text) = ("0", "0");
        btnSend.Clicked += () =>
        {
            // One coin of either kind is enough; 0 and 0 sends nothing.
            if (goldCoinResource.Value >= 1 || fishCoinResource.Value > 0)
                onSend?.Invoke();
        };
        btnClose.Clicked += () => onClosed?.Invoke();
    }
}
