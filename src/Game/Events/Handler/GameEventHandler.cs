using Game.User.Events;

namespace Game.Events.Handler;

/// <summary>Hides its body, once, shortly after start, when one of its gifts has run out of time.</summary>
public sealed class GameEventHandler : Component
{
    public required IReadOnlyList<int> eventIds { get; init; }

    public float delay { get; init; } = .1f;

    public required Node hookBody { get; init; }

    float waited;
    bool checkedOnce;

    protected override void OnUpdate()
    {
        if (checkedOnce)
            return;
        waited += Time.Delta;
        if (waited <= delay)
            return;
        checkedOnce = true;
        var gifts = Player.Instance.GetController<PlayerEventGiftController>();

        // A gift the player has no record of counts as run out.
        if (eventIds.Any(id => gifts.Find(id) is not { UpdateTime: > 0 }))
            hookBody.Active = false;
    }
}
