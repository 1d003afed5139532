/*
 * Stores count rows by their own Id and finds them by Type; Parse fills a row from a server
 * message, and Copy overwrites one row with another's values.
 */
using Game.User.Records;

namespace Game.User.Steps;

/// <summary>The resource counts that the server keeps, by type.</summary>
[RecordKey(RecordKeys.ResourceInspector)]
public sealed class PlayerResourceInspectorRecord : PlayerRecord<PlayerResourceInspectorRecordDef>
{
    /// <summary>
    /// Scans the rows, as Type is not the key; null when no row has the type.
    /// </summary>
    public PlayerResourceInspectorRecordDef? Find(int type) => FirstOrDefault(row => row.Type == type);
}

/// <summary>The count of one type.</summary>
public sealed class PlayerResourceInspectorRecordDef : PlayerRow, ICopyable
{
    public int Id { get; set; }

    public int Count { get; set; }

    public int Type { get; set; }

    public override int Key => Id;

    public static PlayerResourceInspectorRecordDef Create(ProtoObj obj) => From<PlayerResourceInspectorRecordDef>(obj);

    /// <summary>
    /// The cast holds only between rows of this class; a row of another class throws.
    /// </summary>
    void ICopyable.Copy(PlayerRow other) => Copy((PlayerResourceInspectorRecordDef)other);

    public void Copy(PlayerResourceInspectorRecordDef other) => (Id, Count, Type) = (other.Id, other.Count, other.Type);

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        Count = obj.IntDict["c"];
        Type = obj.IntDict["p"];
    }
}
