using Game.Data.Queries.Events;
using Game.User.Events;

namespace Game.Events.SigninReward.Views;

/// <summary>Tells whether the sign-in gift of one scene variant runs, and shows its body while any gift does.</summary>
public sealed class SignInRewardInspector : Component
{
    public required int sceneId { get; init; }

    public string prefixName { get; init; } = "EventLoginGiftScene";

    public Node? body { get; init; }

    public string GetSceneName() => $"{prefixName}{sceneId}";

    /// <summary>The gift has its row, the player has its record, and some gift still has time.</summary>
    public bool IsGiftRunning()
    {
        var gifts = Player.Instance.GetController<PlayerEventGiftController>();
        return FileManager.Instance.GetDataController<EventGiftController>().Contains(sceneId) && gifts.Contains(sceneId) && gifts.Active();
    }

    protected override void OnCreate()
    {
        if (body is not null)
            body.Active = Player.Instance.GetController<PlayerEventGiftController>().Active();
    }
}
