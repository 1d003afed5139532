/*
 * Chooses the banner for a battle status, plays it, and hides it before telling the caller that it
 * is done.
 */
namespace Game.Battle.Turntable.Views;

/// <summary>The banners of the battle's start and end.</summary>
public sealed class CompassMessageController : Component
{
    public enum EStatus
    {
        Start,
        BossComeHere,
        GameOver,
    }

    public required CompassMessageView bossComeHereMessage;
    public required CompassMessageView gameOverMessage;

    public void Show(EStatus status, Action? onCompleted = null)
    {
        var banner = status switch
        {
            EStatus.Start or EStatus.BossComeHere => bossComeHereMessage,
            EStatus.GameOver => gameOverMessage,
            _ => null,
        };
        // A status without a banner ends here, and onCompleted is not called.
        if (banner is null)
            return;
        // Start and BossComeHere share one banner, so showing either replaces the callback set for
        // the other.
        banner.Completed = () =>
        {
            banner.Hide();
            onCompleted?.Invoke();
        };
        banner.Play();
    }

    protected override void OnStart()
    {
        bossComeHereMessage.Hide();
        gameOverMessage.Hide();
    }
}
