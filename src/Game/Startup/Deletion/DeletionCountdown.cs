namespace Game.Startup.Deletion;

/// <summary>Counts the time to a deletion down, by a second with every tick.</summary>
public sealed class DeletionCountdown
{
    public Action<string>? onUpdate;
    public Action? onCompleted;

    int secondsLeft;

    public bool Active { get; private set; }

    public void Start(int seconds) => (secondsLeft, Active) = (seconds, true);

    public void Tick()
    {
        if (!Active)
            return;
        if (secondsLeft < 1)
        {
            onCompleted?.Invoke();
            Active = false;
            return;
        }

        var text = DeletingConstants.ConvertToDisplayTime(secondsLeft--);
        onUpdate?.Invoke(text);
    }
}
