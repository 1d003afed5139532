namespace Game.User.Registries;

/// <summary>
/// Registers a class under a label. Its constructor takes the player; a class with several labels is created once for
/// each, and its constructor takes the label as well.
/// </summary>
/// <remarks>The label is held by its number, so that the marks of every kind of label share this base.</remarks>
public abstract class LabelAttribute(int number) : Attribute
{
    public int Number { get; } = number;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PlayerControllerAttribute(PlayerControllerManager.ELabel label) : LabelAttribute((int)label)
{
    public PlayerControllerManager.ELabel Label => label;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PlayerServiceAttribute(PlayerServiceManager.ELabel label) : LabelAttribute((int)label)
{
    public PlayerServiceManager.ELabel Label => label;
}
