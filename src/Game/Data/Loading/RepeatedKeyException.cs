namespace Game.Data.Loading;

/// <summary>A row whose key another row of the same table already has.</summary>
public sealed class RepeatedKeyException(object key) : Exception($"the key {key} is repeated")
{
    public object Key => key;
}
