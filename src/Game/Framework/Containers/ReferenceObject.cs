namespace Game.Framework.Containers;

/// <summary>A value in a box, so that several closures can share and change it.</summary>
public sealed class ReferenceObject<T>
{
    public T Value { get; set; } = default!;
}
