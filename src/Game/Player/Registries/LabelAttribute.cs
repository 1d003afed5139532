namespace Game.User.Registries;

/// <summary>
/// Registers a class under a label. Its constructor takes the player; a class with several labels is created once for
/// each, and its constructor takes the label as well.
/// </summary>
public abstract class LabelAttribute<TLabel>(TLabel label) : Attribute
{
    public TLabel Label { get; } = label;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PlayerControllerAttribute(PlayerControllerManager.ELabel label)
    : LabelAttribute<PlayerControllerManager.ELabel>(label);

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PlayerServiceAttribute(PlayerServiceManager.ELabel label)
    : LabelAttribute<PlayerServiceManager.ELabel>(label);
