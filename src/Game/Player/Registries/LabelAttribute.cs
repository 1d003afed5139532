namespace Game.User.Registries;

/// <summary>When a player's controller or service is made.</summary>
public enum PartStart
{
    /// <summary>When it is first asked for: its constructor only keeps the player.</summary>
    WhenAsked,

    /// <summary>With its registry, so that its <see cref="PlayerPart.Init"/> runs with the login reply.</summary>
    AtLogin,
}

/// <summary>
/// Registers a class under a label. Its constructor takes the player; a class with several labels is created once for
/// each, and its constructor takes the label as well.
/// </summary>
/// <remarks>The label is held by its number, so that the marks of every kind of label share this base.</remarks>
public abstract class LabelAttribute(int number, PartStart start) : Attribute
{
    public int Number { get; } = number;

    /// <summary>A class that overrides <see cref="PlayerPart.Init"/> starts at the login.</summary>
    public PartStart Start { get; } = start;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PlayerControllerAttribute(PlayerControllerManager.ELabel label, PartStart start = PartStart.WhenAsked)
    : LabelAttribute((int)label, start)
{
    public PlayerControllerManager.ELabel Label => label;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class PlayerServiceAttribute(PlayerServiceManager.ELabel label, PartStart start = PartStart.WhenAsked)
    : LabelAttribute((int)label, start)
{
    public PlayerServiceManager.ELabel Label => label;
}
