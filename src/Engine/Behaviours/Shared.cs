namespace Engine.Behaviours;

/// <summary>A variable that several tasks of a tree read and write.</summary>
public sealed class Shared<T>(T initial = default!)
{
    public T Value { get; set; } = initial;

    public static implicit operator Shared<T>(T value) => new(value);
}
