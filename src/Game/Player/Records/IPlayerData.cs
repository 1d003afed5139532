namespace Game.User.Records;

/// <summary>One record of the server's state, kept up to date from the payloads that carry it.</summary>
public interface IPlayerData
{
    void Parse(IEnumerable<ProtoObj> list);

    /// <summary>Applies one payload object and returns the row that now holds it.</summary>
    T? Parse<T>(ProtoObj obj) where T : class;

    void Clear();
}
