namespace Game.UI.Visibility;

/// <summary>Deactivates its node some time after it has started.</summary>
public sealed class DisplayComponent : Component
{
    public required float duration;

    protected override void OnStart() => After(duration, () => Node.Active = false);
}
