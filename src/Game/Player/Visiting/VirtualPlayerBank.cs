using Game.User.Bank;
using Game.User.Records;

namespace Game.User.Visiting;

/// <summary>The records of a visited town. It announces nothing and shares nothing with the player's own bank.</summary>
public sealed class VirtualPlayerBank : RecordBank
{
    public override void Update(ProtoCmd cmd)
    {
        foreach (var key in RecordKeys.OfVisitedTown)
            ParseRecord(key, cmd.Obj);
    }

    /// <summary>Empties every record, which also stops their countdowns.</summary>
    public void Clear()
    {
        foreach (IPlayerData record in Records.Values)
            record.Clear();
    }

    public void LoginPackage(ProtoCmd cmd)
    {
        Clear();
        InsertDefaultBuildToMap();
        Update(cmd);
    }

    void ParseRecord(string key, ProtoObj payload)
    {
        var record = GetOrCreate(key);
        if (!payload.ProtoDict.TryGetValue(key, out var obj))
            return;
        if (obj.ObjArray.Count == 0)
            Log.Info($"ParseRecord key: {key}\t obj:{obj}");
        if (obj.ObjArray.Count + obj.IntDict.Count + obj.StrDict.Count + obj.ProtoDict.Count > 0)
            record.Parse(obj.Rows());
    }
}
