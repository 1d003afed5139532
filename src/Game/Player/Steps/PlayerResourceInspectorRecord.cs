using Game.User.Records;

namespace Game.User.Steps;

/// <summary>The resource counts that the server keeps, by type.</summary>
[RecordKey("aaj")]
public sealed class PlayerResourceInspectorRecord : PlayerRecord<PlayerResourceInspectorRecordDef>
{
    public PlayerResourceInspectorRecordDef? Find(int type) => Dict.Values.FirstOrDefault(row => row.Type == type);
}

/// <summary>The count of one type.</summary>
public sealed class PlayerResourceInspectorRecordDef : PlayerRow
{
    public int Id { get; set; }

    public int Count { get; set; }

    public int Type { get; set; }

    public override int Key => Id;

    public static PlayerResourceInspectorRecordDef Create(ProtoObj obj)
    {
        var row = new PlayerResourceInspectorRecordDef();
        row.Parse(obj);
        return row;
    }

    public override void Parse(ProtoObj obj)
    {
        Id = obj.IntDict["id"];
        Count = obj.IntDict["c"];
        Type = obj.IntDict["p"];
    }
}
