using Game.User.Records;

namespace Game.User.Profile;

/// <summary>The code of the redemption hunt. Each row replaces the one before.</summary>
[RecordKey(RecordKeys.RedemptionCodes)]
public sealed class PlayerRedemptionCode : IPlayerData
{
    public List<PlayerRedemptionCodeDef> List { get; } = [];

    public void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
            Parse<PlayerRedemptionCodeDef>(obj);
    }

    public T Parse<T>(ProtoObj obj) where T : class
    {
        var running = obj.IntDict["v"] > 0;
        var hasCode = obj.StrDict.TryGetValue("rdc", out var code);
        List.Clear();
        List.Add(new PlayerRedemptionCodeDef(running && hasCode, code ?? ""));
        return (T)(object)List[0];
    }

    public void Clear() => List.Clear();
}

/// <summary>A code, and whether its hunt is running.</summary>
public sealed class PlayerRedemptionCodeDef(bool active, string code)
{
    public bool Active { get; } = active;
    public string Code { get; } = code;
}
