namespace Server.Storage;

/// <summary>
/// What the store makes of a record's key. The keys themselves are in <see cref="RecordKeys"/>; any other key works just as
/// well, and one that starts with "_" is the server's own and is never sent.
/// </summary>
public static class Records
{
    public static bool IsPrivate(string key) => key.StartsWith('_');

    /// <summary>Whether the client reads the record as one object, not as a list of rows.</summary>
    public static bool IsSingle(string record) =>
        record is RecordKeys.Profile or RecordKeys.Wallet or RecordKeys.Guild or RecordKeys.Orders;
}
