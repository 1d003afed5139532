namespace Game.Data.Loading;

/// <summary>
/// A row whose key another row of the same table already has. The row is given where the key was found after the load,
/// so that the failure can still name its place in the file.
/// </summary>
public sealed class RepeatedKeyException(object key, object? row = null) : Exception($"the key {key} is repeated")
{
    public object Key => key;

    public object? Row => row;
}
