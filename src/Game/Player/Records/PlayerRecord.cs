namespace Game.User.Records;

/// <summary>A record that keeps its rows by key, in arrival order.</summary>
public abstract class PlayerRecord<TRow> : RecordBase<TRow>, IUserRepository<TRow> where TRow : PlayerRow, new()
{
    public Dictionary<int, TRow> Dict { get; } = [];

    public virtual Dictionary<int, TRow> GetDict() => Dict;

    public bool ContainsKey(int key) => Dict.ContainsKey(key);

    /// <inheritdoc cref="ContainsKey"/>
    public bool Contains(int key) => ContainsKey(key);

    /// <summary>The row of a key that the record is known to hold.</summary>
    public virtual TRow GetDef(int key) =>
        Dict.TryGetValue(key, out var row) ? row : throw new KeyNotFoundException($"{GetType().Name} has no row {key}.");

    /// <inheritdoc cref="GetDef"/>
    public TRow Get(int key) => GetDef(key);

    public override void Clear() => DropAll(Dict);

    protected sealed override Dictionary<int, TRow> MapOf(TRow row) => Dict;
}
