using Game.User.Records;

namespace Game.User.Profile;

/// <summary>The code of the redemption hunt. Each row replaces the one before.</summary>
[RecordKey(RecordKeys.RedemptionCodes)]
public sealed class PlayerRedemptionCode : IPlayerData
{
    /// <summary>The last row read, if any.</summary>
    public PlayerRedemptionCodeDef? Current { get; private set; }

    public void Parse(IEnumerable<ProtoObj> list)
    {
        foreach (var obj in list)
            Parse<PlayerRedemptionCodeDef>(obj);
    }

    public T Parse<T>(ProtoObj obj) where T : class
    {
        var running = obj.IntDict["v"] > 0;
        var hasCode = obj.StrDict.TryGetValue("rdc", out var code);
        Current = new PlayerRedemptionCodeDef(running && hasCode, code ?? "");
        return (T)(object)Current;
    }

    public void Clear() => Current = null;
}

/// <summary>A code, and whether its hunt is running.</summary>
public sealed class PlayerRedemptionCodeDef(bool active, string code)
{
    public bool Active { get; } = active;
    public string Code { get; } = code;
}
