/*
 * Mirrors the count record for logged values: rows are keyed by Id, looked up by Type, filled by
 * Parse and overwritten in place by Copy.
 */
using Game.User.Records;

namespace Game.User.Steps;

/// <summary>The log of the server's resource counts.</summary>
[RecordKey(RecordKeys.ResourceInspectorLog)]
public sealed class PlayerResourceInspectorRecordLog : PlayerRecord<PlayerResourceInspectorRecordLogDef>
{
    /// <summary>
    /// Returns the first match that the scan meets, or null when the type has no entry.
    /// </summary>
    public PlayerResourceInspectorRecordLogDef? Find(int type) => FirstOrDefault(row => row.Type == type);
}

/// <summary>One logged count.</summary>
public sealed class PlayerResourceInspectorRecordLogDef : PlayerRow, ICopyable
{
    public int Id { get; set; }

    public int Count { get; set; }

    public int Type { get; set; }

    /// <summary>
    /// Lets several entries of one Type stand side by side, since only Id has to differ.
    /// </summary>
    public override int Key => Id;

    public static PlayerResourceInspectorRecordLogDef Create(ProtoObj obj) => From<PlayerResourceInspectorRecordLogDef>(obj);

    void ICopyable.Copy(PlayerRow other) => Copy((PlayerResourceInspectorRecordLogDef)other);

    public void Copy(PlayerResourceInspectorRecordLogDef other) => (Id, Count, Type) = (other.Id, other.Count, other.Type);

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        Count = obj.IntDict["c"];
        Type = obj.IntDict["p"];
    }
}
