namespace Game.Tasks.Access;

/// <summary>Shows a hint to a new player who has done nothing for a while, until the next press.</summary>
public sealed class RookieTip : Component
{
    float idle;

    public required Node body { get; init; }

    public required int idleSeconds { get; init; }

    /// <summary>The last level at which the hint is given.</summary>
    public required int levelLimit { get; init; }

    bool IsWatching => CurrentPlayer.Instance.IsMe() && Player.Instance.GetLevel() <= levelLimit && !Player.Instance.IsTutorial();

    protected override void OnStart() => body.Active = false;

    protected override void OnUpdate()
    {
        if (!IsWatching)
            return;
        if (Input.WentDown)
            (idle, body.Active) = (0, false);
        else if ((idle += Time.Delta) >= idleSeconds)
            (idle, body.Active) = (0, true);
    }
}
