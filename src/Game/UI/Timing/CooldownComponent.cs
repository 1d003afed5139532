namespace Game.UI.Timing;

/// <summary>A flag that stays up for a set time.</summary>
public sealed class CooldownComponent : Component
{
    Wait delay;

    public bool Active { get; private set; }

    public void CreateDelayTime(float seconds) => delay = Wait.Seconds(seconds);

    public void Play()
    {
        Active = true;
        After(delay, () => Active = false);
    }

    // Deactivating the node ends the wait, which would leave the flag up for good.
    protected override void OnDisable() => Active = false;
}
