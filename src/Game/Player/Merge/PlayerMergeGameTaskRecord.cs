using Game.User.Records;

namespace Game.User.Merge;

/// <summary>The open orders of the merge puzzle, by game mode.</summary>
[RecordKey(RecordKeys.MergeTasks)]
public sealed class PlayerMergeGameTaskRecord : PlayerRecord<PlayerMergeGameTaskDef>;

/// <summary>The open orders in one mode.</summary>
public sealed class PlayerMergeGameTaskDef : PlayerRow
{
    public List<int> OrderIds { get; } = [];

    public int GameMode { get; set; }

    public override int Key => GameMode;

    public override void Parse(ProtoObj obj)
    {
        GameMode = obj.IntDict["md"];
        Log.Info($"PlayerMergeGameTaskDef.Parse GameMode: {GameMode}");
        OrderIds.Clear();
        OrderIds.AddRange(obj.IntArray);
    }
}
